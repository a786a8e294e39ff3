namespace Pennon.Engine.Graphics;

/// <summary>A square portrait of a mesh, on a clear background.</summary>
public sealed class MeshSprite(string name, Mesh mesh) : Sprite(name)
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>The point of the mesh in the middle of the picture.</summary>
    public Vector3 Focus { get; init; } = mesh.Bounds.Centre;

    /// <summary>How far the picture reaches from the focus to each edge.</summary>
    public float Radius { get; init; } = mesh.Bounds.Radius;

    /// <summary>Where the viewer stands: at 0 on the +z side, face to face with a model; at 90 on the +x side.</summary>
    public float Yaw { get; init; }

    /// <summary>How far the viewer looks down, in degrees.</summary>
    public float Pitch { get; init; }
}
