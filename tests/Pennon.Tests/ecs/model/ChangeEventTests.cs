/*
 * Checks what listeners are told about changed components, and when. Changes to an entity are only
 * collected at first; executing the event systems delivers them to an Ear, whose report is then
 * compared as text. Each test starts from one hero with health, position and owner, and Deliver
 * both runs the systems and empties the report, so every expectation covers only the changes since
 * the last delivery.
 */
using VornUtils;

namespace Pennon.Tests.Model;

public sealed class ChangeEventTests
{
    private readonly Contexts _contexts = new();
    private readonly GameEventSystems _events;
    private readonly GameEntity _hero;
    private readonly Ear _ear;

    public ChangeEventTests()
    {
        // The components are added before the event systems exist, so these first values are not
        // waiting for delivery. The first test relies on that when it expects health alone.
        _hero = _contexts.game.CreateEntity();
        _hero.AddHealth(9f);
        _hero.AddPosition(Vector3.Zero);
        _hero.AddOwner((Uid)1);
        _events = new GameEventSystems(_contexts);
        _ear = new Ear(_hero);
    }

    [Fact]
    public void Listeners_hear_how_things_stand_at_the_end_of_a_frame_and_not_each_step_on_the_way()
    {
        // Delivery does not compare with the earlier value: health ends at 9 where it began and is
        // still announced, but once.
        _hero.ReplaceHealth(5f);
        _hero.ReplaceHealth(9f);
        Assert.Equal("health 9", Deliver());

        _hero.RemoveOwner();
        _hero.AddOwner((Uid)2);
        Assert.Equal("owner 2", Deliver());

        _hero.ReplaceOwner((Uid)3);
        _hero.RemoveOwner();
        Assert.Equal("no owner", Deliver());

        // The hero was alive at the last delivery too, yet the removal is told; only the passing
        // death is left out.
        _hero.isDead = true;
        _hero.isDead = false;
        Assert.Equal("alive", Deliver());
    }

    [Fact]
    public void A_write_in_place_a_flag_that_was_set_already_and_a_destruction_are_not_heard()
    {
        _hero.isDead = true;
        Deliver();

        _hero.isDead = true;
        // Writing into the component goes past the replacing call, and it is that call which
        // raises a change.
        _hero.position.Value = Vector3.One;
        Assert.Empty(Deliver());

        _hero.Destroy();
        Assert.Empty(Deliver());
    }

    [Fact]
    public void The_list_is_read_at_delivery_and_a_listener_is_called_once_for_each_entry()
    {
        _hero.ReplaceHealth(5f);
        // This second entry is added after the change but before delivery, so it is served too and
        // the same listener hears the value twice.
        _hero.AddHealthListener(_ear);
        Assert.Equal("health 5, health 5", Deliver());

        _hero.ReplaceHealth(4f);
        // Takes out one of the two entries, not both.
        _hero.RemoveHealthListener(_ear);
        Assert.Equal("health 4", Deliver());

        _hero.RemoveHealthListener(_ear, removeComponentWhenEmpty: false);
        Assert.Empty(_hero.healthListener.value);

        // The listener is no longer in the list, but the call still removes the component because
        // its list is empty.
        _hero.RemoveHealthListener(_ear);
        Assert.False(_hero.hasHealthListener);
    }

    [Fact]
    public void The_player_is_announced_to_listeners_on_any_entity()
    {
        // The ear is registered on the hero, whose creation index is 0, and still hears about this
        // second entity, index 1.
        _contexts.game.CreateEntity().isPlayer = true;

        Assert.Equal("player 1", Deliver());
    }

    [Fact]
    public void Once_warm_changing_walking_and_delivering_allocate_nothing()
    {
        var (game, action) = (_contexts.game, _contexts.action);
        var moving = game.GetGroup(GameMatcher.Position.NoneOf(GameMatcher.Dead));
        var counter = new VelocityCounter();
        _hero.AddVelocityListener(counter);
        var copy = new List<GameEntity>();
        // The first ten frames let pools and lists grow to their working size, so the measured ten
        // should find everything in place.
        Frames();

        // This counter only ever grows, so garbage that has already been collected would still
        // show as a difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Ten warm-up frames and ten measured ones make 20 calls, although the same velocity is
        // written each time.
        Assert.Equal(20, counter.Calls);

        void Frames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                _contexts.input.ReplaceMoveVelocity(Vector3.One);
                foreach (var entity in moving)
                    entity.ReplaceVelocity(_contexts.input.moveVelocity.Value);
                // The entities are copied into a reused list, so the loop does not walk the owner
                // index itself while flags change.
                foreach (var entity in game.GetEntitiesWithOwner((Uid)1).GetEntities(copy))
                    entity.isPlaying = !entity.isPlaying;

                action.CreateEntity().AddMakeAttack((Uid)1);
                _events.Execute();
                action.DestroyAllEntities();
            }
        }
    }

    private string Deliver()
    {
        _events.Execute();
        return _ear.Report();
    }

    private sealed class VelocityCounter : IVelocityListener
    {
        public int Calls { get; private set; }

        public void OnVelocity(GameEntity entity, Vector3 value) => Calls++;
    }
}
