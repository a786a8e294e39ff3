/*
 * Turns the content of one model into a Model, asking the library for any other models it uses or
 * takes its skeleton from. Read fills the palette and skeleton first, because the parts look up
 * colours and bones in them, then descends through ReadParts and ReadPart. Size and nesting are
 * checked on the finished tree, before any mesh is built. A fault here or in a used model makes
 * the result Model.Empty.
 */
using System.Text.Json;
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Content;

namespace Pennon.Engine.Modelling;

/// <summary>Reads one model: its palette over that of its file, its skeleton and its tree of parts.</summary>
internal sealed class ModelReader(ModelLibrary library, ContentNode file, ContentNode model)
{
    /// <summary>Models are read and built by recursion.</summary>
    public const int DeepestNesting = 32;

    /// <summary>
    /// Nested repeats multiply: 200 boxes repeated 200 times already come to 240,000 faces.
    /// </summary>
    private const int MostFaces = 50_000;

    private readonly Dictionary<string, Color> _palette = [];
    /// <summary>
    /// Holds the names of used models too, so that a model using this one can repaint them.
    /// </summary>
    private readonly HashSet<string> _colourNames = [];
    private Skeleton _skeleton = Skeleton.Empty;
    private bool _usesFaultyModel;

    public Model Read()
    {
        // The model's colours come second and so replace those of the same name in the file.
        foreach (var owner in new[] { file, model })
        foreach (var (name, colour) in owner.Optional("palette")?.Fields() ?? [])
            _palette[name] = colour.Color();
        _colourNames.UnionWith(_palette.Keys);

        if (model.Optional("skeleton") is { } other)
        {
            _skeleton = library.Get(other).Skeleton;
            // Without a base skeleton the bone names below could not be resolved, so reading ends
            // here.
            if (_skeleton == Skeleton.Empty)
            {
                model.Abandon();
                return Model.Empty;
            }
        }
        _skeleton = SkeletonReader.Read(model, _skeleton);

        var root = Dressed(model, new Part(PlacementReader.Read(model), null, ReadParts(model.Optional("parts"))));
        if (root.FaceCount > MostFaces)
            model.Fault($"expected at most {MostFaces} faces with all their copies");
        if (root.Depth > DeepestNesting)
            model.Fault($"expected parts and used models at most {DeepestNesting} deep in one another");

        // The paints already carry their colours, so the palette starts out empty; Model.Repainted
        // is what fills it.
        return model.IsFaulty || _usesFaultyModel
            ? Model.Empty
            : new Model(root, _skeleton, _colourNames, new Dictionary<string, Color>());
    }

    private Part[] ReadParts(ContentNode? list) => [.. list?.List(ReadPart) ?? []];

    private Part ReadPart(ContentNode node)
    {
        var placements = PlacementReader.Read(node);
        if (node.Optional("parts") is { } parts)
            return Dressed(node, new Part(placements, null, ReadParts(parts)));
        if (node.Optional("use") is not { } name)
            return Dressed(node, new Part(placements, ShapeReader.Read(node), []));

        // May read the other model first, if the library has not reached it yet.
        var used = library.Get(name);
        _usesFaultyModel |= used == Model.Empty;
        _colourNames.UnionWith(used.ColourNames);
        var repaints = node.Optional("palette")?.Fields() ?? [];
        // An empty model has no colour names, so checking against it would report each repaint on
        // top of the first fault.
        foreach (var (colour, value) in repaints)
            if (used != Model.Empty && !used.ColourNames.Contains(colour))
                value.Dangles($"the model \"{name.Text()}\" has no colour \"{colour}\"");

        return Dressed(
            node,
            new Part(placements, null, [used.Root])
            {
                Repaints = [.. repaints.Select(repaint => (repaint.Name, ReadPaint(repaint.Value)))],
            }
        );
    }

    /// <summary>
    /// A with-expression copies FaceCount and Depth without working them out again, so it must not
    /// change placements, shape or children. The bone stays a name because mirroring may later swap
    /// its side; an unknown one becomes null, and the part inherits.
    /// </summary>
    private Part Dressed(ContentNode node, Part part) =>
        part with
        {
            Paint = node.Optional("colour") is { } colour ? ReadPaint(colour) : null,
            Mottle = node.Optional("mottle")?.Float(0, 1),
            Bone =
                node.Optional("bone") is { } bone && SkeletonReader.Find(bone, _skeleton.Bones) >= 0
                    ? bone.Text()
                    : null,
        };

    /// <summary>
    /// Text that does not begin with # names a palette colour and can be repainted later; a colour
    /// written out has no name and stays as it is.
    /// </summary>
    private Paint ReadPaint(ContentNode node) =>
        node.Kind == JsonValueKind.String && node.Text() is [not '#', ..] name
            ? new Paint(name, node.Lookup(_palette, "colour in the palette"))
            : new Paint(null, node.Color());
}
