/*
 * Checks that both repeater nodes ask their earlier child again at each tick while a later one
 * runs, with Success and Failure trading roles between them.
 */
using Game.Ai.Utils;
using Pennon.Engine.BehaviourTrees;
using static Pennon.Engine.BehaviourTrees.NodeStatus;

namespace Pennon.Tests.Ai;

public sealed class RepeaterTests
{
    [Theory]
    [InlineData(true, Failure, Success)]
    [InlineData(false, Success, Failure)]
    public void An_earlier_child_starts_afresh_at_every_tick_and_can_end_the_running_one(
        bool selects,
        NodeStatus passes,
        NodeStatus overrules
    )
    {
        var (answer, guardStarts, walkStarts, walkExits) = (passes, 0, 0, 0);
        var builder = new BehaviourTreeBuilder();
        var tree = (selects ? builder.SelectorRepeater("") : builder.Repeater(""))
            .Do("guard", () => guardStarts++, () => answer)
            .Do("walk", () => walkStarts++, () => Continue, () => walkExits++)
            .End()
            .Build();

        Assert.Equal([Continue, Continue], [tree.Tick(), tree.Tick()]);
        Assert.Equal((2, 1, 0), (guardStarts, walkStarts, walkExits));

        // The guard now gives the status that settles the whole node, so the walk is cut off and
        // its exit callback runs once.
        answer = overrules;

        Assert.Equal((overrules, 1), (tree.Tick(), walkExits));
    }
}
