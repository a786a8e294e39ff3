namespace Pennon.Engine.Animation.Posing;

/// <summary>Where a bone is, relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public readonly Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Moves <paramref name="pose"/> a share of the way to <paramref name="target"/>.</summary>
    public static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> target, float share)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = new BonePose(
                Vector3.Lerp(pose[i].Position, target[i].Position, share),
                Quaternion.Lerp(pose[i].Rotation, target[i].Rotation, share),
                Vector3.Lerp(pose[i].Scale, target[i].Scale, share)
            );
    }
}
