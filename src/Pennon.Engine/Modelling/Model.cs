using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Graphics;

namespace Pennon.Engine.Modelling;

/// <summary>The triangles that move with one bone, in that bone's own space.</summary>
public readonly record struct BoneMesh(int Bone, Mesh Mesh);

/// <summary>A model from the content. Its meshes are built when first asked for, on whichever thread asks.</summary>
public sealed class Model
{
    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<BoneMesh[]> _boneMeshes;

    internal Model(
        Part root,
        Skeleton skeleton,
        IReadOnlySet<string> colourNames,
        IReadOnlyDictionary<string, Color> palette
    )
    {
        (Root, Skeleton, ColourNames) = (root, skeleton, colourNames);
        _mesh = new(() => MeshAssembler.Whole(root, skeleton, palette));
        _boneMeshes = new(() => MeshAssembler.ByBone(root, skeleton, palette));
    }

    /// <summary>Nothing to see: what stands in for a model after a fault.</summary>
    public static Model Empty { get; } =
        new(new Part([], null, []), Skeleton.Empty, new HashSet<string>(), new Dictionary<string, Color>());

    public Skeleton Skeleton { get; }

    /// <summary>The names in its palette, and in those of the models it uses.</summary>
    public IReadOnlySet<string> ColourNames { get; }

    /// <summary>A guess that needs no mesh.</summary>
    public double FaceCount => Root.FaceCount;

    /// <summary>The whole model, at rest.</summary>
    public Mesh Mesh => _mesh.Value;

    public ReadOnlySpan<BoneMesh> BoneMeshes => _boneMeshes.Value;

    internal Part Root { get; }

    /// <summary>The same model with these colours in place of its own, also in the models it uses. Keep the answer.</summary>
    public Model Repainted(IReadOnlyDictionary<string, Color> palette) => new(Root, Skeleton, ColourNames, palette);
}
