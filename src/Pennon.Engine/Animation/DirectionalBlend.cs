using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>
/// Blends a clip for standing with one for each of four directions, by two float parameters between −1 and 1.
/// Each clip keeps its own length, so at half speed the steps are half as long rather than half as quick.
/// </summary>
public sealed class DirectionalBlend(
    string x,
    string y,
    AnimationClip still,
    AnimationClip forward,
    AnimationClip back,
    AnimationClip left,
    AnimationClip right
) : Motion(forward.Length, loops: true)
{
    /// <summary>Slower than this, the events are those of the clip for standing.</summary>
    private const float Creeping = 0.25f;

    private readonly int _x = Animator.Hash(x);
    private readonly int _y = Animator.Hash(y);

    internal override void Apply(Animator animator, float time, Span<BonePose> pose)
    {
        var move = Move(animator);
        if (move == Vector2.Zero)
        {
            still.Apply(animator, time, pose);
            return;
        }

        Span<BonePose> along = stackalloc BonePose[pose.Length];
        Span<BonePose> across = stackalloc BonePose[pose.Length];
        pose.CopyTo(along);
        pose.CopyTo(across);
        Along(move).Apply(animator, time, along);
        Across(move).Apply(animator, time, across);
        still.Apply(animator, time, pose);

        var share = Vector2.Abs(move);
        BonePose.Blend(along, across, share.X / (share.X + share.Y));
        BonePose.Blend(pose, along, MathF.Min(1, move.Length()));
    }

    internal override void RaiseEvents(Animator animator, float from, float to)
    {
        var move = Move(animator);
        var leading =
            move.LengthSquared() < Creeping * Creeping ? still
            : MathF.Abs(move.X) > MathF.Abs(move.Y) ? Across(move)
            : Along(move);
        leading.RaiseEvents(animator, from, to);
    }

    private Vector2 Move(Animator animator) => new(animator.GetFloat(_x), animator.GetFloat(_y));

    private AnimationClip Along(Vector2 move) => move.Y < 0 ? back : forward;

    private AnimationClip Across(Vector2 move) => move.X < 0 ? left : right;
}
