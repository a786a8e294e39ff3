using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>All that is drawn of a map.</summary>
/// <param name="Casters">The still things that cast shadows.</param>
/// <param name="Others">The ground, and the still things that are too small or too far away to cast any.</param>
public sealed record Scenery(PosedPart[] Casters, PosedPart[] Others, Rotor[] Rotors);

/// <summary>A mill's sails or wheel.</summary>
public sealed record Rotor(PosedPart AtRest, Axle Axle)
{
    public PosedPart At(double time) =>
        AtRest with
        {
            ToWorld =
                Matrix4x4.CreateRotationZ((float)(time * Axle.DegreesPerSecond % 360) * Scalar.DegToRad)
                * Matrix4x4.CreateTranslation(Axle.Hub)
                * AtRest.ToWorld,
        };
}

internal sealed class StillRenderer(Func<PosedPart[]> parts) : ModelRenderer
{
    public override ReadOnlySpan<PosedPart> Pose() => parts();
}

internal sealed class RotorRenderer(Func<Rotor[]> rotors) : ModelRenderer
{
    private PosedPart[]? _parts;

    public override ReadOnlySpan<PosedPart> Pose()
    {
        var all = rotors();
        _parts ??= new PosedPart[all.Length];
        for (var i = 0; i < all.Length; i++)
            _parts[i] = all[i].At(Clock.Time);
        return _parts;
    }
}
