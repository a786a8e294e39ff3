namespace Pennon.Engine.Animation.Posing;

/// <summary>
/// An arm or a leg. Clips move only its <paramref name="End"/>; two segments of <paramref name="Length"/>, each modelled
/// hanging down from its joint, fold towards <paramref name="Bend"/> or stretch so that they always meet it.
/// </summary>
public sealed record Limb(int Upper, int Lower, int End, float Length, Vector3 Bend)
{
    internal void Reach(Span<Matrix4x4> toModel)
    {
        var (root, end) = (toModel[Upper].Translation, toModel[End].Translation);
        var line = end - root;
        var along = line.Normalized;
        var bend = Vector3.TransformNormal(Bend, toModel[Upper]);
        var side = Vector3.Cross(bend, along).Normalized;
        var fold = MathF.Sqrt(MathF.Max(0, Length * Length - line.LengthSquared() / 4));
        var joint = root + line / 2 + Vector3.Cross(along, side) * fold;

        toModel[Upper] = Segment(root, joint, side);
        toModel[Lower] = Segment(joint, end, side);
    }

    private Matrix4x4 Segment(Vector3 from, Vector3 to, Vector3 side)
    {
        var up = (from - to) / Length;
        return Matrix4x4.Create(
            new Vector4(side, 0),
            new Vector4(up, 0),
            new Vector4(Vector3.Cross(side, up.Normalized), 0),
            new Vector4(from, 1)
        );
    }
}
