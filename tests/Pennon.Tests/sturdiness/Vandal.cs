using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Pennon.Tests.Sturdiness;

/// <summary>Spoils a JSON or XML file in one place, as a slip of the hand or a failing disk would.</summary>
internal sealed class Vandal(Random random)
{
    private const int Multitude = 300;

    private static readonly string[] Oddities =
    [
        .. """null true 7 -0.5 1e99 "" "odd" "\ud800" [] [[]] [0,0] [0,0,0] {} {"odd":1}""".Split(' '),
    ];

    /// <summary>The ends of the ranges that content allows, and what lies just beyond them.</summary>
    private static readonly double[] Extremes =
    [
        0,
        0,
        1e-30,
        0.001,
        0.01,
        0.05,
        0.1,
        0.2,
        1,
        -1,
        2,
        4,
        10,
        20,
        40,
        64,
        100,
        150,
        -150,
        200,
        360,
        1000,
        -1000,
        2000,
        10_000,
        -10_000,
        int.MaxValue,
    ];

    /// <summary>Answers what was done.</summary>
    public string Spoil(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var at = random.Next(bytes.Length);
        switch (random.Next(16))
        {
            case 0:
                File.Delete(path);
                return "deleted";
            case 1:
                File.WriteAllBytes(path, bytes[..at]);
                return $"cut short at byte {at}";
            case 2 or 3 or 4:
                bytes[at] ^= (byte)(1 << random.Next(8));
                File.WriteAllBytes(path, bytes);
                return $"byte {at} flipped";
            default:
                var text = Encoding.UTF8.GetString(bytes);
                var (spoilt, deed) = Path.GetExtension(path) == ".xml" ? SpoilXml(text) : SpoilJson(text);
                File.WriteAllText(path, spoilt);
                return deed;
        }
    }

    private (string Text, string Deed) SpoilJson(string text)
    {
        // The writer would refuse some of the new values, so they go in as text.
        const string gap = "the-gap";
        var root = ContentCopy.Parse(text);
        var nodes = Under(root).ToList();
        var node = Pick(nodes);
        var (place, value) = (node.GetPath(), Replacement(node, nodes));
        if (value is not null)
            node.ReplaceWith(gap);
        else if (node.Parent is JsonArray list)
            list.Remove(node);
        else
            node.Parent!.AsObject().Remove(node.GetPropertyName());

        return (
            root.ToJsonString().Replace($"\"{gap}\"", value, StringComparison.Ordinal),
            $"{place} {(value is null ? "removed" : "= " + value[..Math.Min(value.Length, 60)])}"
        );
    }

    private static IEnumerable<JsonNode> Under(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(field => field.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Under(child).Prepend(child));

    /// <summary>None to remove the value. Another text of the same file makes twins and circles of names.</summary>
    private string? Replacement(JsonNode node, List<JsonNode> all) =>
        (random.Next(6), node.GetValueKind()) switch
        {
            (0, _) => null,
            (1, _) => Pick(Oddities),
            (_, JsonValueKind.Number) => JsonSerializer.Serialize(Pick(Extremes)),
            (2, JsonValueKind.String) => JsonSerializer.Serialize(node.GetValue<string>() + "x"),
            (2 or 3, JsonValueKind.Array) =>
                $"[{string.Join(',', Enumerable.Repeat(node.ToJsonString()[1..^1], Multitude))}]",
            (_, var kind) => Pick(all.FindAll(other => other.GetValueKind() == kind)).ToJsonString(),
        };

    private (string Text, string Deed) SpoilXml(string text)
    {
        var root = XElement.Parse(text);
        var elements = root.Descendants().ToList();
        var (element, other) = (Pick(elements), Pick(elements));
        var name = element.Name;
        var (deed, spoil) = Pick<(string, Action)>([
            ("removed", element.Remove),
            ("emptied", element.RemoveAll),
            ("misspelt", () => element.Name = $"{name}x"),
            ($"renamed {other.Name}", () => element.Name = other.Name),
            ($"replaced by a {other.Name}", () => element.ReplaceWith(new XElement(other))),
            ("given a parameter", () => element.SetAttributeValue(element.FirstAttribute?.Name ?? "odd", "-1")),
            ("multiplied", () => element.AddAfterSelf(Enumerable.Repeat(element, Multitude))),
            ("buried", () => element.ReplaceWith(Enumerable.Range(0, Multitude).Aggregate(element, Wrap))),
        ]);
        spoil();
        return (root.ToString(), $"{name} {deed}");

        static XElement Wrap(XElement inner, int _) => new("sequence", inner);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
