using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>A named moment of a clip, as a fraction of its length.</summary>
public readonly record struct ClipEvent(float At, string Name);

/// <summary>Keyframed movement of some bones. A clip that does not loop holds its last pose.</summary>
public sealed class AnimationClip(float length, bool loops, Track[] tracks, params ClipEvent[] events)
    : Motion(length, loops)
{
    internal override void Apply(Animator animator, float time, Span<BonePose> pose)
    {
        var passes = time / Length;
        var at = Loops ? passes - MathF.Floor(passes) : passes;
        foreach (var track in tracks)
            track.Apply(at, Loops, pose);
    }

    internal override void RaiseEvents(Animator animator, float from, float to)
    {
        foreach (var (at, name) in events)
        {
            var pass = MathF.Ceiling(from / Length - at);
            if (pass < MathF.Ceiling(to / Length - at) && (Loops || pass <= 0))
                animator.Raise(name);
        }
    }
}
