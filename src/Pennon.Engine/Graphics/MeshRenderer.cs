/*
 * Poses its mesh as a single part, kept in a field so that the returned span has something lasting
 * to point at.
 */
namespace Pennon.Engine.Graphics;

/// <summary>Draws one mesh at its object's transform.</summary>
public sealed class MeshRenderer(Mesh mesh) : ModelRenderer
{
    private PosedPart _part;

    public Mesh Mesh { get; } = mesh;
    public Color Tint { get; set; } = Color.White;

    public override ReadOnlySpan<PosedPart> Pose()
    {
        _part = new PosedPart(Mesh, Transform.LocalToWorld, Tint);
        return new ReadOnlySpan<PosedPart>(in _part);
    }
}
