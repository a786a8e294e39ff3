/*
 * Exercises the accessors of the game, input and hero indicator contexts against a fresh set of
 * contexts per test, since xUnit builds a new instance of the class for each one. The tests cover
 * unique components, copies handed out on reading, and lookups by identifier and owner. The last
 * test differs: the identifier generator is static, so it works from whatever number comes next.
 */
using Ecs.Utils;
using Game.Models.CaptureTheFlag;
using VornUtils;

namespace Pennon.Tests.Model;

public sealed class AccessorTests
{
    private readonly Contexts _contexts = new();

    private GameContext Game => _contexts.game;

    [Fact]
    public void A_unique_flag_of_a_context_comes_and_goes_with_its_whole_entity()
    {
        Game.isPlayer = true;
        var player = Game.playerEntity!;
        // Setting a flag that is already set must not create a second entity, so the count stays
        // at 1.
        Game.isPlayer = true;
        Assert.Equal(1, Game.Count);

        Game.isPlayer = false;

        Assert.False(player.IsEnabled);
        Assert.Null(Game.playerEntity);
    }

    [Fact]
    public void A_unique_value_is_set_once_and_replaced_after_that()
    {
        Game.ReplaceScore(new Score(1, 0));
        Game.ReplaceScore(new Score(2, 0));
        Assert.Equal((1, 2), (Game.Count, Game.score.Value.BlueTeamScore));

        // The failed set must leave the stored score alone, and the message points the caller to
        // the replacing call.
        Assert.Equal(
            "Could not set Score!\nGame already has an entity with Ecs.Game.Components.CaptureTheFlag.ScoreComponent!\n"
                + "You should check if the context already has a scoreEntity before setting it or use context.ReplaceScore().",
            Assert.Throws<EntityException>(() => Game.SetScore(default)).Message
        );

        Game.RemoveScore();
        Assert.Equal(0, Game.Count);
        Assert.Throws<EntityException>(() => Game.score);
    }

    [Fact]
    public void An_input_value_that_was_read_is_a_copy()
    {
        var input = _contexts.input;
        input.SetMoveVelocity(Vector3.UnitX);
        var read = input.moveVelocity;

        // Writing to the value that was read must not reach the context: the stored vector stays
        // (1, 0, 0) while the copy becomes (1, 5, 0).
        read.Value.Y = 5f;
        Assert.Equal(Vector3.UnitX, input.moveVelocity.Value);

        // The third value reuses the record of the first.
        input.ReplaceMoveVelocity(Vector3.UnitY);
        // If the copy shared the reused record it would now read (0, 0, 1) instead of (1, 5, 0).
        input.ReplaceMoveVelocity(Vector3.UnitZ);
        Assert.Equal((new Vector3(1f, 5f, 0f), Vector3.UnitZ), (read.Value, input.moveVelocity.Value));
    }

    [Fact]
    public void Entities_are_found_by_identifier_and_owner_until_the_contexts_are_reset()
    {
        var (hero, weapon) = (Game.CreateEntity(), Game.CreateEntity());
        hero.AddUid((Uid)1);
        hero.ReplaceUid((Uid)2);
        weapon.AddOwner((Uid)2);

        // Replacing the identifier has to drop the old key from the index as well as add the new
        // one.
        Assert.Null(Game.GetEntityWithUid((Uid)1));
        Assert.Same(hero, Game.GetEntityWithUid((Uid)2));
        Assert.Equal([weapon], Game.GetEntitiesWithOwner((Uid)2));
        Assert.Empty(_contexts.heroIndicator.GetEntitiesWithOwner((Uid)2));
        Assert.Throws<EntityException>(() => weapon.AddUid((Uid)2));

        _contexts.Reset();

        Assert.Null(Game.GetEntityWithUid((Uid)2));
        Assert.Empty(Game.GetEntitiesWithOwner((Uid)2));
    }

    [Fact]
    public void A_set_of_owned_entities_handed_out_before_a_reset_serves_the_next_match()
    {
        // The set is asked for before any entity has owner 3, and the same instance must be
        // emptied by the reset and filled again afterwards. Code that keeps such a set across
        // matches depends on this.
        var weapons = Game.GetEntitiesWithOwner((Uid)3);
        Game.CreateEntity().AddOwner((Uid)3);
        _contexts.Reset();
        Assert.Empty(weapons);

        var weapon = Game.CreateEntity();
        weapon.AddOwner((Uid)3);
        weapon.AddUid((Uid)4);
        weapon.AddEngineInstanceId(5);

        Assert.Equal([weapon], weapons);
        Assert.Same(weapons, Game.GetEntitiesWithOwner((Uid)3));
        Assert.Same(weapon, Game.GetEntityWithUid((Uid)4));
        Assert.Same(weapon, Game.GetEntityWithEngineInstanceId(5));
    }

    [Fact]
    public void The_identifier_generator_skips_what_was_reserved()
    {
        // Only differences from this number are checked, because other tests may have drawn
        // identifiers already. If it is 7, then 8 is reserved and 9 must follow.
        var last = (int)UidGenerator.Next();

        UidGenerator.Reserve((Uid)(last + 1));

        Assert.Equal((Uid)(last + 2), UidGenerator.Next());
    }
}
