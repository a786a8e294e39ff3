/*
 * Checks the life of entities in a context: errors on misuse, reuse of component records and of
 * whole entities, the events around destruction, and the reset of the context. Things supplies a
 * context with three number components. Several tests compare references, because a reused object
 * can be told from a new one only by identity.
 */
using static Pennon.Entities.Tests.Things;

namespace Pennon.Entities.Tests;

public sealed class EntityTests
{
    private readonly Things _things = new();

    [Fact]
    public void Misuse_fails_naming_the_component_and_the_entity()
    {
        var thing = _things.Create(A);

        Fails("Cannot add A on ThingsEntity_0(<0>): it already has one", () => thing.AddComponent(A, new Number()));
        Fails("Cannot get B on ThingsEntity_0", () => thing.GetComponent(B));
        Fails("Cannot remove B on ThingsEntity_0", () => thing.RemoveComponent(B));

        thing.Destroy();

        Fails("it is destroyed", () => thing.AddComponent(B, new Number()));
        Fails("it is destroyed", () => thing.ReplaceComponent(A, new Number()));
        Fails("it is destroyed", () => thing.RemoveComponent(A));
        Fails("already destroyed", thing.Destroy);
    }

    [Fact]
    public void A_replacement_installs_another_record_and_the_old_one_is_reused_later()
    {
        var thing = _things.Create(A);
        var first = thing.GetComponent(A);

        // There is no spare record yet, so Set makes a new one and the replaced record becomes the
        // spare. The next Set takes that spare, which brings the first record back.
        thing.Set(A, 1);
        Assert.NotSame(first, thing.GetComponent(A));

        thing.Set(A, 2);
        Assert.Same(first, thing.GetComponent(A));
    }

    [Fact]
    public void A_record_that_replaces_itself_is_not_handed_to_another_entity()
    {
        var thing = _things.Create(A);

        // If the record were filed as a spare while still in use, the next entity created would
        // take it and both would share one number.
        thing.ReplaceComponent(A, thing.GetComponent(A));

        Assert.NotSame(thing.GetComponent(A), _things.Create(A).GetComponent(A));
    }

    [Fact]
    public void Destruction_empties_the_entity_before_it_tells_its_subscribers_once()
    {
        var heard = new List<string>();
        var thing = _things.Create(A);
        _things.EntityDestroying += entity => heard.Add($"destroying {entity.HasComponent(A)}");
        thing.Destroyed += entity => heard.Add($"own {thing.HasComponent(A)} {entity.IsEnabled}");
        _things.EntityDestroyed += _ => heard.Add("destroyed");

        thing.Destroy();
        // This entity may be the same object used again. That no second "own" entry appears shows
        // that subscribers of the first life are gone.
        _things.CreateEntity().Destroy();

        Assert.Equal(["destroying True", "own False False", "destroyed", "destroying False", "destroyed"], heard);
    }

    [Fact]
    public void A_destroyed_entity_is_reused_only_when_its_last_owner_has_let_go()
    {
        var thing = _things.Create();
        thing.Retain(this);
        Fails("already retains", () => thing.Retain(this));
        Fails("does not retain", () => thing.Release("a stranger"));

        thing.Destroy();
        // The entity is destroyed but still retained by this test, so the context has to supply a
        // different object.
        Assert.NotSame(thing, _things.CreateEntity());

        thing.Release(this);
        Assert.Same(thing, _things.CreateEntity());
        // Reuse gives a new index: 0 went to the first life and 1 to the entity created in
        // between.
        Assert.Equal(2, thing.CreationIndex);
    }

    [Fact]
    public void A_reset_empties_the_context_and_drops_its_subscribers_but_keeps_its_groups()
    {
        var group = _things.GetGroup(Match.AllOf(A));
        _things.Create(A);
        _things.Create(A, B);
        // Subscribed after both creations, so only an entity created after the reset could trigger
        // it.
        _things.EntityCreated += _ => Assert.Fail("A subscriber outlived the reset");

        _things.Reset();
        Assert.Equal(0, _things.Count);
        var thing = _things.Create(A);

        Assert.Equal(0, thing.CreationIndex);
        // The group was obtained before the reset, yet it has lost the old entities and follows
        // the new one.
        Assert.Equal([thing], group);
    }

    /// <summary>
    /// Looks for a part of the message, so a test can quote just the words that matter.
    /// </summary>
    private static void Fails(string message, Action misuse) =>
        Assert.Contains(message, Assert.Throws<EntityException>(misuse).Message);
}
