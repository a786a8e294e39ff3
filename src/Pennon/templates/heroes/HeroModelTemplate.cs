/*
 * Makes the template from which a hero's scene object is built. Of wraps Build in a delegate;
 * Build creates the animator first, because the renderer, the footstep handler's event and the
 * view all work from that same instance. The three named points become child objects whose
 * transforms go to the view.
 */
using Ecs.Views.Linkable.Impl.Character;
using Game.Animations;

namespace Templates.Heroes;

public static class HeroModelTemplate
{
    /// <summary>The share of its top speed from which a hero sounds as if running.</summary>
    private const float RunningPace = 0.6f;

    public static readonly Vector3 HitPoint = new(0, 0.5f, 0);
    private static readonly Vector3 Head = new(0, 0.75f, 0);

    public static Template<HeroModelView> Of(HeroLook look, float speed) =>
        new(look.Type.ToString(), () => Build(look, speed));

    private static HeroModelView Build(HeroLook look, float speed)
    {
        var model = new SceneObject(look.Type.ToString());
        var animator = model.Add(HeroAnimator.Build(look.Moves, speed));
        model.Add(new HeroRenderer(animator, look.Liveries));

        var footsteps = model.Add(new FootstepHandler());
        animator.EventRaised += name =>
        {
            if (name != Gait.Footfall)
                return;

            // Takes the length of the movement vector, so direction doesn't matter: X 0.3 and Y
            // 0.4 give 0.5, a walk, while 0.6 and 0.3 give about 0.67, a run.
            if (float.Hypot(animator.GetFloat(AnimationKeys.X), animator.GetFloat(AnimationKeys.Y)) < RunningPace)
                footsteps.PlayWalkFootstep(0);
            else
                footsteps.PlayRunFootstep(0);
        };

        return model.Add(
            new HeroModelView(
                animator,
                model.AddChild("HitPoint", HitPoint).Transform,
                model.AddChild("Head", Head).Transform,
                model.AddChild("ShotPoint", look.ShotPoint).Transform
            )
        );
    }
}
