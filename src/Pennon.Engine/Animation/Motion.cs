using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of clips.</summary>
public abstract class Motion(float length, bool loops)
{
    /// <summary>Seconds for one pass.</summary>
    public float Length => length;

    public bool Loops => loops;

    /// <summary>Overwrites the channels that the motion moves, and leaves the others.</summary>
    internal abstract void Apply(Animator animator, float time, Span<BonePose> pose);

    /// <summary>Raises the events that lie at or after <paramref name="from"/> and before <paramref name="to"/>.</summary>
    internal abstract void RaiseEvents(Animator animator, float from, float to);
}
