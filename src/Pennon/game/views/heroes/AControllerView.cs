/*
 * Joins a hero entity to its body, its model and its sounds. Linking registers the listeners,
 * applies the dead state, attaches the weapon's handler and starts watching the ground trigger.
 * The model comes later through its own event, so until then the animator is null and animation
 * calls do nothing. Each move is turned into a share of the top speed, which drives the animator
 * and is shared with the model's footstep handler. Subclasses decide how the body really moves and
 * what death switches off.
 */
using Db;
using Db.Sound;
using Game.Animations;
using Pennon.Engine.Animation;
using Pennon.Engine.Audio;
using Pennon.Engine.Physics;
using R3;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>A hero's body: it carries the model, animates it from the movement and makes the hero's sounds.</summary>
public abstract class AControllerView
    : ObjectView,
        IDeadListener,
        IDeadRemovedListener,
        IHeroModelListener,
        IPlayingRemovedListener
{
    private const float DeathVolume = 0.8f;

    /// <summary>How fast the legs take up a change of pace or direction, as a share a second.</summary>
    private const float MoveBlendRate = 10;

    private static readonly int Die = Animator.Hash("Die");

    /// <summary>
    /// The footstep handler keeps a reference to this object, so only the value inside it may
    /// change: a new object would leave the footsteps reading an old speed.
    /// </summary>
    private readonly Speed _speed = new();

    [Inject]
    private readonly IHeroSoundBase _heroSoundBase = null!;

    [Inject]
    private readonly IGeneralSoundBase _generalSoundBase = null!;

    public required AControllerHandler ControllerHandler { get; init; }

    /// <summary>The trigger whose contacts decide what the hero stands on.</summary>
    public required Collider SurfaceReceiverTrigger { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>None until the model has arrived.</summary>
    protected Animator? Animator { get; private set; }

    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);

        var hero = (GameEntity)entity;
        hero.AddDeadListener(this);
        hero.AddDeadRemovedListener(this);
        hero.AddHeroModelListener(this);
        hero.AddPlayingRemovedListener(this);
        // Applies the state directly, without OnDead, so linking a hero who is already dead plays
        // no death sound.
        SetDead(hero.isDead);

        ControllerHandler.Attach(entity, context);
        // The hero type is read at each attack, not at linking, so a later change of type changes
        // the sounds too.
        ControllerHandler.AttackAction = () => Play(_heroSoundBase.GetRandomHeroAttackClip(hero.heroType.Value));

        SurfaceReceiverTrigger.Entered.Subscribe(OnEntered).AddTo(this);
        // The exit does not ask which collider was left: whichever it was, the surface goes back
        // to Ground.
        SurfaceReceiverTrigger.Exited.Subscribe(_ => Entity?.ReplaceSurfaceType(ESurfaceType.Ground)).AddTo(this);
    }

    public virtual void OnHeroModel(GameEntity entity, HeroModelView value)
    {
        value.Transform.SetParent(Transform, keepWorldPose: false);
        value.Transform.LocalPosition = Vector3.Zero;
        value.Transform.LocalRotation = Quaternion.Identity;

        Animator = value.Animator;
        Animator.SetFloat(AnimationKeys.Speed, 1);

        // These transforms exist on the entity only from here on, so whatever reads them must wait
        // for the model.
        entity.AddHitPointTransform(value.HitPointTransform);
        entity.AddHeadTransform(value.HeadTransform);
        value.Object.Get<FootstepHandler>().Init(entity, AudioSource, _generalSoundBase, _speed);
    }

    public override void OnVelocity(GameEntity entity, Vector3 value)
    {
        UpdateMoveAnimation(entity, value);
        base.OnVelocity(entity, value);
    }

    public void OnDead(GameEntity entity)
    {
        Play(_heroSoundBase.GetRandomHeroDeathClip(entity.heroType.Value), DeathVolume);
        SetDead(true);
    }

    public void OnDeadRemoved(GameEntity entity) => SetDead(false);

    public virtual void OnPlayingRemoved(GameEntity entity)
    {
        // Set to zero at once rather than blended, because blending needs further moves to bring
        // the legs to rest.
        Animator?.SetFloat(AnimationKeys.X, 0);
        Animator?.SetFloat(AnimationKeys.Y, 0);
    }

    public void HandleReceiveHit()
    {
        if (Entity is null)
            return;

        Animator?.SetBool(AnimationKeys.Impact, true);
        Play(_generalSoundBase.GetRandomHit());
    }

    /// <summary>
    /// Overrides also switch the body's movement and collision, and call this for the animation.
    /// </summary>
    protected virtual void SetDead(bool value) => Animator?.SetBool(Die, value);

    /// <param name="displacement">How far the hero moved in this frame.</param>
    protected void UpdateMoveAnimation(GameEntity entity, Vector3 displacement)
    {
        // At speed 5 and a frame of 0.02 s the top step is 0.1, so a displacement of 0.05 straight
        // ahead gives 0.5 on the body's Z axis. With zero speed or zero frame time the share is
        // zero, which avoids dividing by zero.
        var topStep = entity.speed.Value * Clock.DeltaTime;
        _speed.Value = topStep > 0 ? Transform.InverseTransformDirection(displacement.Flat) / topStep : Vector3.Zero;
        Blend(AnimationKeys.X, _speed.Value.X);
        // The animator's second axis is called Y, but it takes the body's Z.
        Blend(AnimationKeys.Y, _speed.Value.Z);
    }

    /// <summary>
    /// Closes a part of the remaining gap in each call. At 0.02 s the part is 0.2, so going from 0
    /// towards 1 gives 0.2, then 0.36.
    /// </summary>
    private void Blend(int parameter, float towards) =>
        Animator?.SetFloat(
            parameter,
            Scalar.Lerp(Animator.GetFloat(parameter), towards, Clock.DeltaTime * MoveBlendRate)
        );

    private void OnEntered(Collider other)
    {
        // A contact without a surface component leaves the current surface as it is.
        if (other.Object.TryGet<SurfaceTypeTrigger>(out var surface))
            Entity?.ReplaceSurfaceType(surface.SurfaceType);
    }

    private void Play(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null)
            AudioSource.PlayOneShot(clip, volumeScale);
    }

    /// <summary>The last move along the body's own axes, as a share of the top speed.</summary>
    public sealed class Speed
    {
        public Vector3 Value;
    }
}
