using System.Xml;

namespace BehaviourTreeDesigner;

/// <summary>The XML form of a tree, as both the designer and the match read it.</summary>
public static class TreeDocument
{
    public const string Tree = "behaviortree";
    public const string Root = "root";
    public const string Unparented = "unparented";
    public const string X = "x";
    public const string Y = "y";
    public const string Guid = "guid";

    // Trees are read by recursion, which a damaged file must not run off the stack.
    private const int MaxDepth = 100;

    private static readonly XmlReaderSettings _settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreWhitespace = true,
    };

    public static XmlDocument Load(string text)
    {
        using (var scan = XmlReader.Create(new StringReader(text), _settings))
        {
            while (scan.Read())
            {
                if (scan.Depth > MaxDepth)
                    throw new XmlException($"Elements are nested more than {MaxDepth} deep.");
            }
        }

        using var reader = XmlReader.Create(new StringReader(text), _settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    public static IEnumerable<XmlElement> ChildElements(this XmlNode node) => node.ChildNodes.OfType<XmlElement>();

    public static string ToTaskName(string elementName) => elementName.Replace('_', ' ');

    public static string ToElementName(string taskName) => taskName.Replace(' ', '_');
}
