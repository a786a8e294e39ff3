/*
 * Drives a bot's body with a navigation agent and copies the result back to the entity. Events
 * from the entity set the agent's speed, destination or place, while a late step in each frame
 * writes the body's pose into the entity's components. That step changes the values in place, so
 * the handlers here are not called again by it. Death switches the agent and the collider off, and
 * the handlers for position, velocity and destination then take a path that does without the
 * agent.
 */
using Pennon.Engine.BehaviourTrees;
using Pennon.Engine.Frames;
using Pennon.Engine.Navigation;
using Pennon.Engine.Physics;
using R3;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>A bot's body. Its agent walks it to the entity's desired position, and the entity follows the body.</summary>
public sealed class AiControllerView(NavigationAgent meshAgent, Collider charCollider)
    : AControllerView,
        IBehaviourTreeListener,
        IDesiredPositionListener,
        IDesiredPositionRemovedListener,
        ISpeedListener
{
    private const float ArrivedDistance = 0.001f;

    public BehaviourTree? BehaviourTree { get; private set; }

    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);

        var bot = (GameEntity)entity;
        bot.AddBehaviourTreeListener(this);
        bot.AddDesiredPositionListener(this);
        bot.AddDesiredPositionRemovedListener(this);
        bot.AddSpeedListener(this);
        // A tree given before linking is picked up here, and later ones come through
        // OnBehaviourTree.
        if (bot.hasBehaviourTree)
            BehaviourTree = bot.behaviourTree.Value;

        Observable.EveryUpdate(FramePoint.Late).Subscribe(_ => FollowBody()).AddTo(this);
    }

    public void OnBehaviourTree(GameEntity entity, BehaviourTree value) => BehaviourTree = value;

    public void OnSpeed(GameEntity entity, float value) => meshAgent.Speed = value;

    public override void OnRotation(GameEntity entity, Quaternion value)
    {
        // The agent's own turning is held off only while the given rotation is written, and then
        // goes on.
        meshAgent.UpdatesRotation = false;
        base.OnRotation(entity, value);
        meshAgent.UpdatesRotation = true;
    }

    public override void OnPosition(GameEntity entity, Vector3 value)
    {
        // SetDead switches a dead bot's agent off, so the transform is written directly.
        if (entity.isDead)
        {
            base.OnPosition(entity, value);
            return;
        }

        meshAgent.Warp(value);
        // With nowhere else to go, the new place becomes the destination too, so an earlier one
        // does not draw the bot away.
        if (!entity.hasDesiredPosition)
            meshAgent.SetDestination(value);
    }

    public override void OnVelocity(GameEntity entity, Vector3 value)
    {
        if (entity.isDead)
        {
            Transform.Position += value;
            return;
        }

        if (meshAgent.IsOnMesh && meshAgent.RemainingDistance > ArrivedDistance)
            meshAgent.Move(value);
        else
            meshAgent.Warp(Transform.Position + value);
        base.OnVelocity(entity, value);
    }

    public void OnDesiredPosition(GameEntity entity, Vector3 value)
    {
        // The order matters: for a dead bot the agent is not asked at all, and the destination is
        // not tried again.
        if (entity.isDead || meshAgent.SetDestination(value))
            return;

        // Off the mesh: come down to the ground, and hear of this destination again in the next frame.
        Transform.Position = Transform.Position.Flat;
        entity.ReplaceDesiredPosition(value);
    }

    /// <summary>
    /// Making the present place the destination brings the bot to a stop.
    /// </summary>
    public void OnDesiredPositionRemoved(GameEntity entity) => meshAgent.SetDestination(Transform.Position);

    public override void OnPlayingRemoved(GameEntity entity)
    {
        meshAgent.Enabled = charCollider.Enabled = false;
        base.OnPlayingRemoved(entity);
    }

    protected override void SetDead(bool value)
    {
        // Linking reaches this through the base class, so the agent and the collider match the
        // entity's state from the start.
        meshAgent.Enabled = charCollider.Enabled = !value;
        base.SetDead(value);
    }

    private void FollowBody()
    {
        if (Entity is not { } bot)
            return;

        // In place: change events would send the body's own movement back to it.
        if (bot.hasRotation)
            bot.rotation.Value = Transform.Rotation;
        if (bot.hasLookDirection)
            bot.lookDirection.Value = Transform.Forward;
        if (bot.hasPosition)
            bot.position.Value = Transform.Position;
        // The agent's velocity is per second, while the animation takes one frame's displacement.
        // The frame time cancels out there: a velocity of 3 at a speed of 6 gives 0.5 at any frame
        // time above zero.
        UpdateMoveAnimation(bot, meshAgent.Velocity * Clock.DeltaTime);
    }
}
