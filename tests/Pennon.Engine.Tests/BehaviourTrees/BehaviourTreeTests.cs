/*
 * Checks when behaviour tree nodes start, run, exit and begin afresh. Probe tasks write their name
 * and hook into the shared _calls list, and Tick empties that list, ticks the tree once and
 * returns what was written as one line. Expected strings are thus the exact order of calls within
 * a single tick.
 */
using Pennon.Engine.BehaviourTrees;
using static Pennon.Engine.BehaviourTrees.NodeStatus;

namespace Pennon.Engine.Tests.BehaviourTrees;

public sealed class BehaviourTreeTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_sequence_resumes_where_it_stopped_and_starts_afresh_once_the_tree_has_finished()
    {
        var slow = new Probe("b", _calls) { Answer = Continue };
        var tree = new BehaviourTreeBuilder().Sequence("").Add(new Probe("a", _calls)).Add(slow).End().Build();

        Assert.Equal("a.first a.start a a.exit b.first b.start b", Tick(tree));
        Assert.Equal("b", Tick(tree));
        slow.Answer = Failure;
        Assert.Equal("b b.exit", Tick(tree));
        // The failure finished the tree, so this tick begins again from the first child. The
        // first-run hooks do not come back, as they belong to the task's life and not to a run.
        Assert.Equal("a.start a a.exit b.start b b.exit", Tick(tree));
    }

    [Fact]
    public void A_tree_that_finishes_ends_the_tasks_that_were_still_running()
    {
        var endless = new Probe("a", _calls) { Answer = Continue };
        var last = new Probe("b", _calls) { Answer = Continue };
        // ReturnFailure answers failure even while its child continues, so the selector moves on
        // to b and leaves a running.
        var tree = new BehaviourTreeBuilder().Selector("").ReturnFailure("").Add(endless).End().Add(last).End().Build();

        Assert.Equal("a.first a.start a b.first b.start b", Tick(tree));
        last.Answer = Success;

        // b exits through its own result; a is not updated in this tick and exits only because the
        // tree has finished.
        Assert.Equal("b b.exit a.exit", Tick(tree));
        Assert.Equal("a.start a b.start b b.exit a.exit", Tick(tree));
    }

    [Fact]
    public void A_finished_task_neither_starts_nor_exits_again_until_a_reset_reaches_it()
    {
        var task = new Probe("a", _calls);
        var tree = new BehaviourTreeBuilder().Inverter("").Add(task).End().Build();

        // Updates the root directly, since a tick after a finished run would start the task afresh
        // and hide what is tested here.
        Assert.Equal(Failure, tree.Root.Update());
        _calls.Clear();
        tree.Root.Update();
        tree.Root.Reset();
        tree.Root.Update();

        Assert.Equal(["a", "a.start", "a", "a.exit"], _calls);
    }

    [Fact]
    public void A_random_selector_tries_every_child_once_in_an_order_that_varies()
    {
        var builder = new BehaviourTreeBuilder().RandomSelector("");
        foreach (var name in (string[])["a", "b", "c"])
        {
            builder.Condition(
                name,
                () =>
                {
                    _calls.Add(name);
                    // Failing makes the selector go on to the next child, so one tick reveals the
                    // whole order.
                    return false;
                }
            );
        }
        var tree = builder.End().Build();

        // With six equally likely orders, the chance that 100 ticks miss any of them is below one
        // in ten million.
        var orders = Enumerable.Range(0, 100).Select(_ => Tick(tree)).Distinct().Order();

        Assert.Equal(["a b c", "a c b", "b a c", "b c a", "c a b", "c b a"], orders);
    }

    private string Tick(BehaviourTree tree)
    {
        _calls.Clear();
        tree.Tick();
        return string.Join(' ', _calls);
    }

    private sealed class Probe(string name, List<string> calls) : ActionTask
    {
        /// <summary>
        /// Tests change this between ticks to decide when a running task ends.
        /// </summary>
        public NodeStatus Answer { get; set; } = Success;

        protected override void OnFirstRun() => calls.Add(name + ".first");

        protected override void OnStart() => calls.Add(name + ".start");

        protected override void OnExit() => calls.Add(name + ".exit");

        protected override NodeStatus OnUpdate()
        {
            calls.Add(name);
            return Answer;
        }
    }
}
