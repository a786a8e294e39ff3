/*
 * Checks how a reactive system gathers changed entities and hands them over when it is executed.
 * Reaction collects entities that gain or replace A, filters out those that no longer have it, and
 * passes the rest to the test's delegate. Collecting begins with construction, so each test builds
 * its system before making the changes it wants seen.
 */
using static Pennon.Entities.Tests.Things;

namespace Pennon.Entities.Tests;

public sealed class ReactiveSystemTests
{
    private readonly Things _things = new();
    private readonly List<Thing> _handled = [];

    [Fact]
    public void Each_changed_entity_is_handled_once_in_the_order_of_its_first_change()
    {
        var (older, younger, gone) = (_things.Create(), _things.Create(), _things.Create());
        var system = new Reaction(_things, _handled.Add);

        younger.Set(A, 1);
        gone.Set(A, 1);
        older.Set(A, 1);
        younger.Set(A, 2);
        gone.RemoveComponent(A);
        system.Execute();
        system.Execute();

        // First changes came in the order younger, gone, older. The second change of younger adds
        // nothing, gone has lost A by the time of the run, and the second run finds nothing left.
        Assert.Equal([younger, older], _handled);
    }

    [Fact]
    public void What_a_system_changes_while_it_runs_waits_for_its_next_run()
    {
        var system = new Reaction(
            _things,
            thing =>
            {
                _handled.Add(thing);
                // The handler triggers its own system, and the new change must wait, or the run
                // would go on without end.
                thing.Set(A, 1);
            }
        );
        _things.Create(A);

        system.Execute();
        Assert.Single(_handled);

        system.Execute();
        Assert.Equal(2, _handled.Count);
    }

    [Fact]
    public void A_collected_entity_that_is_destroyed_does_not_come_back_as_another()
    {
        var system = new Reaction(_things, _handled.Add);
        var thing = _things.Create(A);
        thing.Destroy();
        // The collector still retains the destroyed entity, so it cannot be reused yet. The run
        // below lets go of it.
        Assert.NotSame(thing, _things.CreateEntity());

        system.Execute();

        Assert.Empty(_handled);
        Assert.Same(thing, _things.CreateEntity());
    }

    [Fact]
    public void A_failing_system_lets_go_of_its_entities_and_does_not_fail_on_them_again()
    {
        var system = new Reaction(_things, _ => throw new InvalidOperationException());
        var thing = _things.Create(A);

        Assert.Throws<InvalidOperationException>(system.Execute);
        system.Execute();

        // Had the failed run kept its hold, the count would be higher.
        Assert.Equal(1, thing.RetainCount);
    }

    [Fact]
    public void Deactivating_a_list_reaches_into_nested_lists_and_drops_what_was_collected()
    {
        var systems = new Feature().Add(new Feature().Add(new Reaction(_things, _handled.Add)));
        _things.Create(A);

        // This drops the entity already collected, and the next one appears while nothing is
        // collecting, so just the third is handled.
        systems.DeactivateReactiveSystems();
        _things.Create(A);
        systems.ActivateReactiveSystems();
        var afterwards = _things.Create(A);
        systems.Execute();

        Assert.Equal([afterwards], _handled);
    }

    private sealed class Reaction(Things things, Action<Thing> handle) : ReactiveSystem<Thing>(things)
    {
        protected override Collector<Thing> GetTrigger(Context<Thing> context) =>
            context.CreateCollector(Match.AllOf(A));

        protected override bool Filter(Thing entity) => entity.HasComponent(A);

        protected override void Execute(List<Thing> entities) => entities.ForEach(handle);
    }
}
