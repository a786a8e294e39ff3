/*
 * Checks that mistakes in bot content are reported with file and place. FaultOf writes one tree
 * and one list of trees into a temporary folder, loads them and returns the only fault found. One
 * test damages the tree and keeps the list sound, the other does the reverse.
 */
using Db.Ai.Impl;
using Pennon.Engine.Content;

namespace Pennon.Tests.Ai;

public sealed class BotTreeContentTests
{
    /// <summary>
    /// Gives all six hero types the tree in keep-watch.xml, so that the list itself causes no
    /// fault.
    /// </summary>
    private const string Everyone =
        """[{"heroes": ["Warrior", "Hunter", "Paladin", "Archer", "Monk", "Rogue"], "trees": ["Keep watch"]}]""";

    [Theory]
    [InlineData("", "The tree has no top task.")]
    [InlineData("<sequence><parallel /></sequence>", "sequence/parallel[1]: unknown task \"parallel\"")]
    [InlineData("<inverter />", "inverter: expected one child, found 0")]
    [InlineData("<has_target><has_target /></has_target>", "has_target: expected no children, found 1")]
    [InlineData("<has_target range='2' />", "has_target/@range: unknown parameter")]
    [InlineData("<is_behaviour_type behaviour_type='12' />", "is_behaviour_type/@behaviour_type: '12' is not one of")]
    [InlineData("<sequence>", "The 'sequence' start tag")]
    public void A_fault_in_a_tree_is_named_with_its_file_and_place(string top, string fault) =>
        Assert.StartsWith("bots/keep-watch.xml: " + fault, FaultOf(top, Everyone));

    /// <summary>
    /// Each case replaces a piece of the sound list: the first removes the Rogue, the second names
    /// a tree that has no file.
    /// </summary>
    [Theory]
    [InlineData(", \"Rogue\"", "", "the Rogue has no trees")]
    [InlineData(
        "Keep watch",
        "Sleep",
        "[0].trees[0]: expected the name of a tree, found \"Sleep\": no file bots/sleep.xml gives this name"
    )]
    public void A_fault_in_the_list_of_trees_is_named(string text, string damage, string fault) =>
        Assert.Equal("bots/trees.json: " + fault, FaultOf("<has_target />", Everyone.Replace(text, damage)));

    private static string FaultOf(string top, string list)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["bots"]);
        File.WriteAllText(folder["bots/keep-watch.xml"], $"<behaviortree><root>{top}</root></behaviortree>");
        File.WriteAllText(folder["bots/trees.json"], list);
        var content = new ContentFolder(folder.Path);

        // Load gathers the faults in the folder object, and ThrowIfFaulty raises them together
        // afterwards.
        BotTreeContent.Load(content);

        // Single makes a follow-up fault fail the test too.
        return Assert.Single(Assert.Throws<ContentException>(content.ThrowIfFaulty).Faults).ToString();
    }
}
