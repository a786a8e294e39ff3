/*
 * Loads the tree files first, then the list that assigns them to hero types, because the list
 * refers to trees by name. Problems go to the content folder as faults and loading carries on, so
 * that one pass can report several. Each tree is read and checked here, but only its XML is kept;
 * AiBTreeSettingsBase reads it again when a hero type is first requested.
 */
using System.Xml;
using BehaviourTreeDesigner;
using Db.Heroes;
using Game.Ai;
using Pennon.Engine.Content;

namespace Db.Ai.Impl;

/// <summary>Loads the bots' trees and the list of who runs which, and finds now what would stop a match later.</summary>
public static class BotTreeContent
{
    private const string Folder = "bots";
    private const string ListFile = "bots/trees.json";

    public static AiBTreeSettingsBase Load(ContentFolder content)
    {
        Dictionary<string, BotBehaviourTreeScriptable> trees = [];
        foreach (var file in content.Files(Folder, "*.xml"))
        {
            var tree = LoadTree(content, file);
            // The first file with a name keeps it. Names can clash because LoadTree changes
            // hyphens to blanks and the first letter to upper case.
            if (!trees.TryAdd(tree.Name, tree))
                content.Fault(file, "", $"another file is also the tree \"{tree.Name}\"");
        }
        return new AiBTreeSettingsBase([.. content.Read(ListFile, list => ReadList(list, trees))]);
    }

    private static List<AiBTreeSettingsBase.HeroAiTree> ReadList(
        ContentNode list,
        Dictionary<string, BotBehaviourTreeScriptable> trees
    )
    {
        List<AiBTreeSettingsBase.HeroAiTree> entries = [];
        foreach (var group in list.Items())
        {
            var groupTrees = group["trees"].List(name => FindTree(name, trees)!, atLeast: 1).ToArray();
            // All heroes of a group share one array of trees, in the order of the list.
            foreach (var hero in group["heroes"].Items())
            {
                var type = hero.Enum<EHeroType>();
                // Once the list has a fault, repeated heroes are no longer reported.
                if (!list.IsFaulty && entries.Exists(entry => entry.heroType == type))
                    hero.Fault($"the {type} has trees already");
                entries.Add(new(type, groupTrees));
            }
        }

        // Every member of EHeroType must have trees, since AiBTreeSettingsBase.Get throws for one
        // that has none. A new member therefore needs an entry in the list.
        foreach (var type in Enum.GetValues<EHeroType>().Except(entries.Select(entry => entry.heroType)))
            list.Fault($"the {type} has no trees");
        return entries;
    }

    private static BotBehaviourTreeScriptable? FindTree(
        ContentNode node,
        Dictionary<string, BotBehaviourTreeScriptable> trees
    )
    {
        var name = node.Text();
        if (trees.TryGetValue(name, out var tree))
            return tree;

        // Reverses the naming of LoadTree to tell which file is expected: "Attack enemy" gives
        // bots/attack-enemy.xml.
        var file = $"{Folder}/{name.ToLowerInvariant().Replace(' ', '-')}.xml";
        node.Dangles($"expected the name of a tree, found \"{name}\": no file {file} gives this name", file);
        return null;
    }

    /// <summary>The file attack-enemy.xml holds the tree "Attack enemy".</summary>
    private static BotBehaviourTreeScriptable LoadTree(ContentFolder content, string file)
    {
        var name = BehaviourTreeEditorUtils.UppercaseFirst(Path.GetFileNameWithoutExtension(file).Replace('-', ' '));
        var xml = content.ReadText(file);
        try
        {
            if (xml is not null)
                BTreeCheck.Run(BTreeReader.Read(xml), (place, problem) => content.Fault(file, place, problem));
        }
        catch (XmlException exception)
        {
            content.Fault(file, "", exception.Message);
        }
        // A tree is returned even after a fault, so its name stays known and the list does not
        // report it as missing as well.
        return new BotBehaviourTreeScriptable(name, xml ?? "");
    }
}
