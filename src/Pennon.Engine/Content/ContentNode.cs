using System.Globalization;
using System.Text.Json;

namespace Pennon.Engine.Content;

/// <summary>
/// One value in a JSON content file, valid while its file is being read. Asked for what it is not, it reports a fault
/// with its place and answers a harmless stand-in. One mistake is one fault: what lies under a missing value is silent,
/// and so is a value that has a fault in it already.
/// </summary>
public sealed partial class ContentNode
{
    private const float Farthest = 10_000f;

    private readonly ContentFolder _folder;
    private readonly ContentNode? _parent;
    private readonly string? _name;
    private readonly int _index;
    private readonly JsonElement _value;
    private Dictionary<string, ContentNode>? _asked;
    private List<ContentNode>? _items;

    internal ContentNode(ContentFolder folder, string file, JsonElement? value)
    {
        _folder = folder;
        File = file;
        _value = value ?? default;
        IsFaulty = Kind == JsonValueKind.Undefined;
    }

    private ContentNode(ContentNode parent, JsonElement value, string? name, int index = 0)
        : this(parent._folder, parent.File, value) => (_parent, _name, _index) = (parent, name, index);

    public string File { get; }

    /// <summary>The way to this value from the top of its file, such as <c>heroes[2].speed</c>.</summary>
    public string Field =>
        _parent is null ? ""
        : _name is null ? $"{_parent.Field}[{_index}]"
        : $"{_parent.Field}.{_name}".TrimStart('.');

    public JsonValueKind Kind => _value.ValueKind;

    /// <summary>A field that must be there.</summary>
    public ContentNode this[string name]
    {
        get
        {
            if (Optional(name) is { } node)
                return node;

            if (Kind == JsonValueKind.Object)
                (_missing ??= []).Add(name);
            MarkFaulty();
            return new ContentNode(this, default, name);
        }
    }

    public ContentNode? Optional(string name)
    {
        if (!Expect(JsonValueKind.Object, "an object"))
            return null;

        _asked ??= [];
        if (!_asked.TryGetValue(name, out var node) && _value.TryGetProperty(name, out var value))
            _asked[name] = node = new ContentNode(this, value, name);
        return node;
    }

    /// <summary>Every field of an object whose field names are the designer's own.</summary>
    public List<(string Name, ContentNode Value)> Fields() =>
        Expect(JsonValueKind.Object, "an object")
            ? [.. _value.EnumerateObject().Select(field => (field.Name, this[field.Name]))]
            : [];

    public IReadOnlyList<ContentNode> Items(int atLeast = 0)
    {
        if (!Expect(JsonValueKind.Array, "a list"))
            return [];

        _items ??= [.. _value.EnumerateArray().Select((item, index) => new ContentNode(this, item, null, index))];
        if (_items.Count < atLeast)
            Fault($"expected at least {atLeast} entries, found {_items.Count}");
        return _items;
    }

    public List<T> List<T>(Func<ContentNode, T> read, int atLeast = 0) => [.. Items(atLeast).Select(read)];

    public float Float(float min = -Farthest, float max = Farthest)
    {
        if (Kind == JsonValueKind.Number && _value.TryGetSingle(out var number) && number >= min && number <= max)
            return number;

        Unexpected(string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}"));
        return Math.Clamp(1f, min, max);
    }

    public int Int(int min, int max)
    {
        if (Kind == JsonValueKind.Number && _value.TryGetInt32(out var number) && number >= min && number <= max)
            return number;

        Unexpected(string.Create(CultureInfo.InvariantCulture, $"a whole number from {min} to {max}"));
        return Math.Clamp(1, min, max);
    }

    public bool Bool()
    {
        if (Kind is not (JsonValueKind.True or JsonValueKind.False))
            Unexpected("true or false");
        return Kind == JsonValueKind.True;
    }

    public string Text()
    {
        if (AsText() is { Length: > 0 } text)
            return text;

        Unexpected("a text");
        return "";
    }

    /// <summary>The name of one of the enumeration's values, in any case.</summary>
    public T Enum<T>()
        where T : struct, Enum
    {
        var (names, text) = (System.Enum.GetNames<T>(), AsText());
        var index = Array.FindIndex(names, name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
            Unexpected("one of " + string.Join(", ", names));
        return System.Enum.GetValues<T>()[Math.Max(index, 0)];
    }

    /// <summary>What this text names in the table, or none after a fault.</summary>
    /// <param name="source">The file or folder that the table was read from, if not this file.</param>
    public T? Lookup<T>(IReadOnlyDictionary<string, T> table, string what, string? source = null)
    {
        if (AsText() is { } name && table.TryGetValue(name, out var found))
            return found;

        if (AsText() is null)
            Unexpected($"the name of a {what}");
        else
            Dangles($"expected the name of a {what}, found {_value.GetRawText()}", source);
        return default;
    }

    public Vector2 Vector2(float min = -Farthest, float max = Farthest) =>
        Numbers(2) is [var x, var y] ? new(x.Float(min, max), y.Float(min, max)) : new(Math.Clamp(1f, min, max));

    public Vector3 Vector3(float min = -Farthest, float max = Farthest) =>
        Numbers(3) is [var x, var y, var z]
            ? new(x.Float(min, max), y.Float(min, max), z.Float(min, max))
            : new(Math.Clamp(1f, min, max));

    public Color Color()
    {
        if (!Maths.Color.TryParse(AsText(), out var color))
            Unexpected("a colour such as \"#80C040\"");
        return color;
    }

    private string? AsText()
    {
        try
        {
            return Kind == JsonValueKind.String ? _value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // An escape for half a character passes the parser.
            return null;
        }
    }

    private IReadOnlyList<ContentNode> Numbers(int count)
    {
        if (Kind == JsonValueKind.Array && _value.GetArrayLength() == count)
            return Items();

        Unexpected($"a list of {count} numbers");
        return [];
    }
}
