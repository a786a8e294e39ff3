namespace Pennon.Engine.Graphics;

/// <summary>One rigid mesh of a model, where it stands in this picture.</summary>
public readonly record struct PosedPart(Mesh Mesh, Matrix4x4 ToWorld, Color Tint, Surface Surface = Surface.Lit);

/// <summary>Something in the scene that is drawn as rigid parts, for as long as it is enabled.</summary>
public abstract class ModelRenderer : Component
{
    /// <summary>A static model is merged with its neighbours and lit once: it must not move or change while enabled.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// The parts as they stand now, good until the next call. Only drawing asks, and perhaps never, so this must
    /// change nothing that the game can see.
    /// </summary>
    public abstract ReadOnlySpan<PosedPart> Pose();

    protected override void OnEnable() => Runtime.Current.Stage.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Remove(this);
}
