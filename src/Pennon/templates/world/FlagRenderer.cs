using Ecs.Views.Linkable.Impl.CaptureTheFlag;
using Pennon.Engine.Graphics;

namespace Templates.World;

/// <summary>A flag's meshes, and where they sit: the cloth on the pole, and the pole on a carrier.</summary>
internal sealed record FlagLook(
    Lazy<Mesh> Pole,
    Lazy<Mesh> Cloth,
    float ClothTop,
    Matrix4x4 OnCarrier,
    float FliesWhenCarried
);

/// <summary>Draws a flag planted upright or, while a hero has it, smaller and out of that hero's line of sight.</summary>
internal sealed class FlagRenderer(FlagLook look) : ModelRenderer
{
    // Across the arena, so that the cloth shows its face to both ends.
    private const float WindYaw = -20;

    private readonly PosedPart[] _parts = new PosedPart[2];

    private bool IsCarried => Transform.Parent is { } holder && !holder.Object.TryGet<TeamBaseView>(out _);

    public override ReadOnlySpan<PosedPart> Pose()
    {
        var (pole, flies) = IsCarried
            ? (look.OnCarrier * Transform.LocalToWorld, look.FliesWhenCarried)
            : (Matrix4x4.CreateTranslation(Transform.Position), WindYaw);
        var onPole = Matrix4x4.CreateRotationY(-flies * Scalar.DegToRad) with { M42 = look.ClothTop };

        _parts[0] = new PosedPart(look.Pole.Value, pole, Color.White);
        _parts[1] = new PosedPart(look.Cloth.Value, onPole * pole, Color.White, Surface.Cloth);
        return _parts;
    }
}
