/*
 * Holds, for each model, the looks it is drawn with, its solids and its length. The constructor
 * reads the catalogue's file into a dictionary keyed by Model, and Get answers from it, adding a
 * plain prop for a model the file doesn't list. PropReader calls Get with the node that names an
 * entry's model.
 */
using Pennon.Engine.Content;
using Pennon.Engine.Modelling;

namespace Templates.Maps;

/// <summary>The models as maps place them. One that the catalogue's file leaves out has no solids.</summary>
internal sealed class PropCatalogue
{
    public const string File = "props.json";

    private static readonly (string Field, LookRole Role)[] ExtraLooks =
    [
        ("cloth", LookRole.Cloth),
        ("light", LookRole.Light),
    ];

    private readonly ModelLibrary _models;
    private readonly Dictionary<Model, Prop> _props;

    public PropCatalogue(ContentFolder content, ModelLibrary models)
    {
        // Read looks models up in _models while the file is being read, so this must be set first.
        _models = models;
        _props = content.Read(File, Read);
    }

    public Prop Get(ContentNode name)
    {
        var model = _models.Get(name);
        // The plain prop is stored so that later entries get the same Prop, by which PropReader
        // finds the painted prop to share.
        if (!_props.TryGetValue(model, out var prop))
            _props[model] = prop = new Prop([new PropLook(model, LookRole.Body)], [], Length: 1);
        return prop;
    }

    private static Solid? ReadSolid(ContentNode node)
    {
        var height = node["height"].Float(0.25f, 20);
        // A solid with height 2 can start at 1.9 at most, which leaves it 0.1 thick.
        var from = node.Optional("from")?.Float(0, height - 0.1f) ?? 0;
        if (PlanReader.BoxOrCircle(node) is { } area)
            return new Solid(area, from, height);

        // The null that follows this fault is dropped by OfType in ReadProp, so it doesn't reach
        // the prop's solids.
        node.Fault("a solid is a box or a circle");
        return null;
    }

    private Dictionary<Model, Prop> Read(ContentNode file)
    {
        var props = new Dictionary<Model, Prop>();
        foreach (var (name, node) in file.Fields())
        {
            var model = _models.Get(name, node);
            props[model] = ReadProp(model, node);
        }
        return props;
    }

    private Prop ReadProp(Model model, ContentNode node)
    {
        List<PropLook> looks = [new(model, node.Optional("sways")?.Bool() == true ? LookRole.Plant : LookRole.Body)];
        foreach (var (field, role) in ExtraLooks)
        {
            if (node.Optional(field) is { } name)
                looks.Add(new PropLook(_models.Get(name), role));
        }

        if (node.Optional("rotor") is { } rotor)
        {
            var axle = new Axle(rotor["hub"].Vector3(-50, 50), rotor["degreesPerSecond"].Float(-360, 360));
            looks.Add(new PropLook(_models.Get(rotor["model"]), LookRole.Rotor, axle));
        }

        return new Prop(
            looks,
            [.. PlanReader.Entries(node, "solids").Select(ReadSolid).OfType<Solid>()],
            node.Optional("length")?.Float(0.5f, 20) ?? 1
        );
    }
}
