/*
 * Checks that the groups of a context stay in step with its entities, and that the events and
 * indexes built on them do too. One test plays random histories and compares the group with a
 * plain filter over all entities, while the others follow small fixed cases. Play turns three
 * numbers into one operation, and Listen records a group's events as text.
 */
using CsCheck;
using static Pennon.Entities.Tests.Things;

namespace Pennon.Entities.Tests;

public sealed class GroupTests
{
    private readonly Things _things = new();

    [Fact]
    public void After_any_history_a_group_holds_exactly_its_matches_oldest_first()
    {
        var matcher = Match.AnyOf(A, B).NoneOf(C);
        var moves = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 99], Gen.Int[A, C]).List[0, 80];

        moves.Sample(history =>
        {
            // CsCheck runs this body many times and on several threads, so each history gets a
            // context of its own.
            var things = new Things();
            var early = things.GetGroup(matcher);
            foreach (var (move, pick, index) in history)
                Play(things, move, pick, index);

            var expected = things
                .Entities.Where(thing => (thing.HasComponent(A) || thing.HasComponent(B)) && !thing.HasComponent(C))
                .OrderBy(thing => thing.CreationIndex);
            Assert.Equal(expected, early);
            // This group is first asked for after the history, so it has to be filled from
            // existing entities, whereas the early one was kept up change by change.
            Assert.Equal(expected.Where(thing => thing.HasComponent(A)), things.GetGroup(matcher.AllOf(A)));
        });
    }

    [Fact]
    public void Equal_matchers_share_a_group_however_they_were_written()
    {
        var group = _things.GetGroup(Match.AllOf(B, A).NoneOf(C));

        // Order, nesting and repetition of components make no difference to equality.
        Assert.Same(group, _things.GetGroup(Match.AllOf(Match.AllOf(A), Match.AllOf(B)).NoneOf(C, C)));
        Assert.NotSame(group, _things.GetGroup(Match.AnyOf(A, B).NoneOf(C)));
        Assert.Equal("AllOf(A, B).NoneOf(C)", group.Matcher.ToString());
        Assert.Throws<EntityException>(() => Match.AnyOf(group.Matcher));
    }

    [Fact]
    public void A_replacement_is_reported_as_the_old_record_leaving_and_the_new_one_arriving()
    {
        var thing = _things.Create(A);
        // Listening starts after the creation, so the entity's first arrival is not heard. Setting
        // B later is silent too, since the matcher names only A.
        var heard = Listen(Match.AllOf(A));

        thing.Set(A, 7);
        thing.Set(B, 8);

        Assert.Equal(["removed <0>", "added <7>", "updated <0> <7>"], heard);
    }

    [Fact]
    public void An_entity_that_is_being_destroyed_does_not_pass_through_groups_that_excluded_it()
    {
        var thing = _things.Create(A, B);
        // The entity is kept out by A. If destruction took A away before B, it would match for a
        // moment and the group would report it.
        var heard = Listen(Match.AllOf(B).NoneOf(A));

        thing.Destroy();

        Assert.Empty(heard);
    }

    [Fact]
    public void The_single_entity_is_none_or_one_and_never_the_first_of_several()
    {
        var group = _things.GetGroup(Match.AllOf(A));
        Assert.Null(group.GetSingleEntity());
        Assert.Same(_things.Create(A), group.GetSingleEntity());

        _things.Create(A);

        Assert.Throws<EntityException>(group.GetSingleEntity);
    }

    [Fact]
    public void An_index_follows_its_keys_through_replacement_and_destruction()
    {
        var early = _things.Create(A);
        var index = new EntityIndex<Thing, int>("A", _things.GetGroup(Match.AllOf(A)), Key);
        // Asked for before any entity has key 7. The same result is compared at the end, so it
        // must follow later changes.
        var sevens = index.GetEntities(7);
        var late = _things.Create(A);
        Assert.Equal([early, late], index.GetEntities(0));

        late.Set(A, 7);
        early.Destroy();

        Assert.Empty(index.GetEntities(0));
        Assert.Equal([late], sevens);
    }

    [Fact]
    public void A_primary_key_is_refused_to_a_second_entity_and_stays_with_the_first()
    {
        var index = new PrimaryEntityIndex<Thing, int>("A", _things.GetGroup(Match.AllOf(A)), Key);
        _things.AddEntityIndex(index);
        var (holder, rival) = (_things.Create(), _things.Create());
        holder.Set(A, 7);

        Assert.Contains("key 7", Assert.Throws<EntityException>(() => rival.Set(A, 7)).Message);
        // Destroying the refused entity must not remove the key, which belongs to the holder.
        rival.Destroy();

        Assert.Same(holder, index.GetEntity(7));
        Assert.Throws<EntityException>(() => _things.AddEntityIndex(index));
    }

    private static int Key(Thing thing, IComponent component) => ((Number)component).Value;

    private static void Play(Things things, int move, int pick, int index)
    {
        // With no entities left, any move creates one first, which also keeps the modulo from
        // dividing by zero.
        var thing = move == 0 || things.Count == 0 ? things.CreateEntity() : things.Entities[pick % things.Count];
        if (move == 1)
            thing.Destroy();
        else if (move == 2 && thing.HasComponent(index))
            thing.RemoveComponent(index);
        else
            thing.Set(index, pick);
    }

    private List<string> Listen(Matcher<Thing> matcher)
    {
        var heard = new List<string>();
        var group = _things.GetGroup(matcher);
        group.EntityAdded += (_, component) => heard.Add($"added {component}");
        group.EntityRemoved += (_, component) => heard.Add($"removed {component}");
        group.EntityUpdated += (_, previous, current) => heard.Add($"updated {previous} {current}");
        return heard;
    }
}
