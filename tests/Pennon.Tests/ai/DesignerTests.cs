/*
 * Exercises the two readers of behaviour tree XML: the designer's serializer, which builds linked
 * nodes and can write them back, and BTreeReader, which keeps only task names and parameters. Most
 * tests feed both from one small document and bend it with string replacement, so its exact text
 * matters. Tests that expect logged errors check them and then empty the log. The last test needs
 * no XML and links nodes by hand.
 */
using System.Globalization;
using System.Xml;
using BehaviourTreeDesigner;
using BehaviourTreeDesigner.Tasks;
using BehaviourTreeDesigner.Tasks.Composites;
using BehaviourTreeDesigner.Tasks.Decorators;
using Db.Ai.Impl;
using Game.Ai;
using Game.Ai.Tasks.Scriptable;
using Templates;

namespace Pennon.Tests.Ai;

public sealed class DesignerTests : EngineTest
{
    /// <summary>
    /// The round trip compares the whole string, so attribute order, number format and spacing here
    /// must be just what the serializer writes. It covers empty guids, a parameter on each leaf and
    /// a branch outside the root.
    /// </summary>
    private const string Document =
        """<behaviortree><root x="0" y="0.5" guid="r"><selector_repeater x="-1.25" y="2" guid="">"""
        + """<set_attack_state x="1" y="3" guid="a" attack_state="AttackOnlyClosest" />"""
        + """<is_behaviour_type x="0" y="3" guid="b" behaviour_type="Defender" /></selector_repeater></root>"""
        + """<unparented><inverter x="9" y="9" guid="loose"><has_target x="9" y="10" guid="" /></inverter></unparented>"""
        + "</behaviortree>";

    [Fact]
    public void A_document_is_written_back_as_it_was_read_in_any_country()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, any number written by the current culture would come
        // out as -1,25 and fail the comparison below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // The input holds -1,25 while the expected output holds -1.25: the reader takes either
            // separator, the writer uses only the point.
            var asset = new BotBehaviourTreeScriptable("Guard", Document.Replace("1.25", "1,25"));
            var tree = asset.Deserialize();
            asset.Serialize(tree);

            Assert.Equal(("Guard", Document), (tree.Name, asset.serializedBehaviorTree));
            // A node under the unparented element belongs to the tree and is found by guid, yet
            // has no parent.
            Assert.Null(tree.GetNodeByGuid("loose")!.Parent);
            Assert.Equal(
                EAttackState.AttackOnlyClosest,
                ((SetAttackStateActionScriptable)tree.GetNodeByGuid("a")!).attackState
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_designer_opens_every_shipped_tree()
    {
        var files = Directory.GetFiles(Path.Combine(GameContent.DefaultPath, "bots"), "*.xml");

        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(files);
        Assert.All(
            files,
            file => Assert.Single(BehaviourTreeSerializer.Deserialize(File.ReadAllText(file)).rootNode!.Children)
        );
        Assert.All(Logged.Errors, error => Assert.Contains("wait_random_time", error));
        Logged.Errors.Clear();
    }

    [Fact]
    public void The_match_reads_only_the_top_task_and_its_parameters()
    {
        // The pattern hits the top task and its first child, so an XML comment has to be skipped
        // at both levels.
        var top = BTreeReader.Read(Document.Replace("<se", "<!-- why --><se"));

        // The top task has x, y and guid, yet its values are null: layout attributes are not
        // parameters.
        Assert.Equal(("selector_repeater", null), (top.TaskName, top.Values));
        Assert.Equal(["set_attack_state", "is_behaviour_type"], top.ChildTasks.Select(task => task.TaskName));
        Assert.Equal(new() { ["behaviour_type"] = "Defender" }, top.ChildTasks[1].Values);
    }

    [Fact]
    public void Neither_reader_takes_a_document_type()
    {
        // The entity is declared but never used, so the declaration alone has to be refused.
        const string Hostile =
            """<!DOCTYPE behaviortree [<!ENTITY secret SYSTEM "file:///etc/hostname">]>""" + Document;

        Assert.Throws<XmlException>(() => BTreeReader.Read(Hostile));
        Assert.Throws<XmlException>(() => BehaviourTreeSerializer.Deserialize(Hostile));
    }

    [Fact]
    public void An_unknown_element_becomes_a_null_node_and_its_children_come_loose()
    {
        // The replacement changes the opening and the closing tag alike, which keeps the XML well
        // formed.
        var tree = BehaviourTreeSerializer.Deserialize(Document.Replace("selector_repeater", "dance"));

        Assert.IsType<NullScriptable>(tree.rootNode!.Children[0]);
        Assert.Null(tree.GetNodeByGuid("a")!.Parent);
        Assert.Equal(["[BehaviourTreeSerializer] dance deserialization not implemented"], Logged.Errors);
        Logged.Errors.Clear();
    }

    [Fact]
    public void Connections_are_made_and_undone_from_the_parents_side()
    {
        var (top, sequence) = (new InverterScriptable(), new SequenceScriptable());
        NullScriptable left = new(),
            right = new() { editorPosition = Vector2.One };
        // Right is connected before left, so only the sort by editor position, (0, 0) before (1,
        // 1), can give the order expected below.
        top.ConnectChild(sequence);
        sequence.ConnectChild(right);
        sequence.ConnectChild(left);
        sequence.SortChildren();

        Assert.Equal([left, right], sequence.Children);
        Assert.Equal([sequence, top], left.Ancestors());
        Assert.Throws<InvalidOperationException>(() => top.ConnectChild(left));
        // A parent can't be set from the child, not even to null; links change through
        // ConnectChild and Disconnect.
        Assert.Throws<InvalidOperationException>(() => left.Parent = null);
        Assert.Throws<InvalidOperationException>(() => left.Parent = top);

        // Disconnecting the middle node cuts both ways: from its parent above and from its
        // children below.
        sequence.Disconnect();

        Assert.Equal((0, 0, null, null), (top.ChildCount, sequence.ChildCount, sequence.Parent, left.Parent));
    }
}
