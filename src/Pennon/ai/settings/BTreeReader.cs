/*
 * Turns the XML of a tree into BTreeTask objects, recursively and in document order. BTreeCheck
 * inspects the result at loading, and AiBTreeSettingsBase keeps it for the match.
 */
using System.Xml;
using BehaviourTreeDesigner;

namespace Db.Ai.Impl;

/// <summary>Reads what a match needs of a tree document: the root's one task and all below it.</summary>
public static class BTreeReader
{
    public static BTreeTask Read(string xml)
    {
        // The top task lies two levels below the document element; further siblings at either
        // level are ignored.
        var root = TreeDocument.Load(xml).DocumentElement!.ChildElements().FirstOrDefault();
        return Read(root?.ChildElements().FirstOrDefault() ?? throw new XmlException("The tree has no top task."));
    }

    private static BTreeTask Read(XmlElement element)
    {
        Dictionary<string, string>? values = null;
        foreach (XmlAttribute attribute in element.Attributes)
        {
            // Position and identity attributes serve the designer only. Whatever remains is a
            // parameter, and the dictionary is created at the first one, so it stays null without
            // any.
            if (attribute.Name is not (TreeDocument.X or TreeDocument.Y or TreeDocument.Guid))
                (values ??= [])[attribute.Name] = attribute.Value;
        }

        var task = new BTreeTask(element.Name, values);
        task.ChildTasks.AddRange(element.ChildElements().Select(Read));
        return task;
    }
}
