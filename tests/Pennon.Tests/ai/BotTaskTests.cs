/*
 * Runs single behaviour tree tasks on a hero in a real match and checks their status and what they
 * leave on the entity. Run builds a one-task tree and ticks it once, while Build hands over the
 * tree for tests that tick it repeatedly. Scenes are set by placing heroes and replacing
 * components, mostly with the other bots standing still. State carried from one Run to the next
 * therefore lives in the entity, not in the tree.
 */
using Db.Ai;
using Db.Ai.Impl;
using Db.Heroes;
using Game.Ai;
using Game.Ai.Impls;
using Game.Services.Teammates;
using Pennon.Engine.BehaviourTrees;
using Pennon.Engine.Physics;
using Pennon.Lab.Hosting;
using static Game.Ai.TaskNames;

namespace Pennon.Tests.Ai;

public sealed class BotTaskTests
{
    /// <summary>
    /// Each pair of cases brackets one limit: the closest range ends between 1.2 and 1.3, the half
    /// angle of sight between 70 and 75 degrees, and the focus range between 14.9 and 15.1.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0, true, true, true)]
    [InlineData(1.3f, 0, false, true, true)]
    [InlineData(3.1f, 70, false, false, true)]
    [InlineData(3.1f, 75, false, false, false)]
    [InlineData(14.9f, 0, false, false, true)]
    [InlineData(15.1f, 0, false, false, false)]
    public void A_bot_targets_who_is_near_enough_and_in_front_of_it(
        float distance,
        float angle,
        bool closest,
        bool aggressive,
        bool inFocus
    )
    {
        // The yard's lane is the one long, clear line of sight.
        using var match = Match.Start(new GameSetup { IsFirstStart = true });
        var bot = match.Enemies[0];
        var place = match.Player.Position + Vector3.Forward * distance;
        // The player stands at place minus Forward times the distance, so an angle of 0 faces him
        // exactly and any other turns the bot that many degrees away.
        bot.PlaceAt(place, facing: place - Quaternion.Euler(0, angle, 0) * Vector3.Forward);

        bool Holds(string task) => Run(bot, task) == NodeStatus.Success;

        Assert.Equal(
            (closest, aggressive, inFocus),
            (Holds(ENEMY_IN_CLOSEST_RANGE), Holds(ENEMY_IN_AGGRESSIVE_RANGE), Holds(ENEMY_IN_FOCUS))
        );
        // The focus task also writes the target, and a check that fails must leave none behind.
        Assert.Equal(inFocus, bot.Entity.hasTarget);
    }

    [Fact]
    public void A_wall_hides_an_enemy_from_a_bot_and_stops_its_attack()
    {
        using var match = Match.Start(new GameSetup { IsFirstStart = true });
        var (bot, player) = (match.Enemies[0], match.Player);
        // Focus runs before the attack in the tuple, because the attack fails without a target.
        bot.PlaceAt(player.Position + Vector3.Forward * 4, facing: player.Position);
        (NodeStatus, NodeStatus) SeesAndAttacks() => (Run(bot, ENEMY_IN_FOCUS), Run(bot, ATTACK_ENEMY));
        Assert.Equal((NodeStatus.Success, NodeStatus.Success), SeesAndAttacks());

        // The wall is thin and stands halfway between the two, so it blocks the line without
        // touching either.
        var wall = new SceneObject("Wall") { Transform = { Position = (bot.Position + player.Position) / 2 } };
        wall.Add(new BoxCollider(new Vector3(2, 2, 0.2f)));
        match.Host.Runtime.Scenes.Place(wall);
        match.Step();

        Assert.Equal((NodeStatus.Failure, NodeStatus.Failure), SeesAndAttacks());
        // The target outlives the lost sight, which shows that the wall made the attack fail and
        // not a missing target.
        Assert.True(bot.Entity.hasTarget);
    }

    [Fact]
    public void Every_task_can_be_built_without_parameters_and_run_on_a_bot_that_has_no_target()
    {
        using var match = Match.Start();
        var bot = match.Enemies[0];
        // Reads the public constants of TaskNames by reflection, so a newly added name is covered
        // without touching this test.
        var names = typeof(TaskNames).GetFields().Select(name => (string)name.GetRawConstantValue()!).ToList();
        string[] needATarget =
        [
            ATTACK_ENEMY,
            FOCUS_ON_TARGET,
            IS_TARGET_DEAD,
            SET_MOVE_TARGET_TO_ATTACK_DISTANCE,
            MOVE_TO_TARGET,
            IS_COMPLETE_WAY,
            SET_NEXT_TARGET_WAY_POINT,
            MOVE_TO_TARGET_WAY_POINT,
            FIND_WAY_POINT_PATH_TO_TARGET,
        ];

        // Comparing sorted lists catches a name without a builder, a builder without a name and a
        // name that is built twice.
        Assert.Equal(
            names.Order(),
            Match.Resolve<IReadOnlyList<ITaskBuilder>>().Select(builder => builder.Name).Order()
        );
        // This must come before the run of all tasks, as some of those, such as ENEMY_IN_FOCUS,
        // can give the bot a target.
        Assert.All(needATarget, task => Assert.Equal(NodeStatus.Failure, Run(bot, task)));
        // The status does not matter here; an exception, or an error found in the log on disposal,
        // fails the test.
        names.ForEach(task => Run(bot, task));
    }

    [Fact]
    public void A_revived_bot_takes_the_role_that_its_team_lacks()
    {
        using var match = Match.Start();
        // The two friends start with different roles, so when one dies the missing role is known.
        Assert.Equal(2, match.Friends.Select(bot => bot.Entity.behaviourType.Value).Distinct().Count());

        // Each friend dies twice, so a role must also come back after an earlier revival.
        foreach (var bot in match.Friends.Concat(match.Friends))
        {
            var role = bot.Entity.behaviourType.Value;
            bot.Kill();
            // Death removes the role, so the equal value after revival was assigned anew and not
            // merely kept.
            Assert.False(bot.Entity.hasBehaviourType);
            match.WaitUntil(() => !bot.IsDead);
            Assert.Equal(role, bot.Entity.behaviourType.Value);
        }
    }

    [Fact]
    public void A_carrier_is_a_team_mate_to_escort_for_its_own_side_and_a_thief_for_the_other()
    {
        using var match = Match.Start();
        var teammates = Match.Resolve<ITeammateService>();
        var (carrier, friend, enemy) = (match.Friends[0], match.Friends[1].Entity, match.Enemies[0].Entity);

        carrier.Take(match.RedFlag);

        // The carrier is blue and holds the red flag. It is not its own team mate to escort, and
        // no red hero carries the blue flag, so both lookups give null. For the red enemy the same
        // carrier is the thief of its team's flag, and only the blue flag is still on its base.
        Assert.True(teammates.HasOppositeFlag(carrier.Entity));
        Assert.Null(teammates.GetTeammateWithOppositeFlagOrCapturePlan(carrier.Entity));
        Assert.Null(teammates.GetEnemyWithOppositeFlag(friend));
        Assert.Equal(carrier.Entity, teammates.GetEnemyWithTeamFlag(enemy));
        Assert.Equal((true, false), (teammates.IsTeamFlagOnBase(friend), teammates.IsTeamFlagOnBase(enemy)));

        var beside = teammates.EscortTeammateWithOppositeFlag(friend);
        // The place beside a standing carrier must not be drawn anew as time passes, so the second
        // call has to give the same point.
        match.Wait(9);

        Assert.Equal(beside, teammates.EscortTeammateWithOppositeFlag(friend));
        Assert.InRange(Vector3.Distance(beside!.Value, carrier.Position), 0, 1.5f);
    }

    /// <summary>
    /// The stop distance is squared: 1 for the warrior and 25, that is 5 units, for the archer.
    /// </summary>
    [Theory]
    [InlineData(EHeroType.Warrior, 15, 1)]
    [InlineData(EHeroType.Archer, 5, 25)]
    public void A_bots_weapon_decides_how_well_it_aims_and_how_near_it_goes(EHeroType type, float angle, float stopSqr)
    {
        using var match = Match.Start(hero: type);
        var (hero, enemy) = (match.Player, match.Enemies[0]);
        var toEnemy = enemy.Position - hero.Position;

        // Sets the target and the look direction afresh, so the second reading does not depend on
        // the first.
        NodeStatus FocusFrom(float degreesOff)
        {
            hero.Entity.ReplaceTarget(enemy.Entity.uid.Value);
            hero.Entity.ReplaceLookDirection(Quaternion.Euler(0, degreesOff, 0) * toEnemy.Normalized);
            return Run(hero, FOCUS_ON_TARGET);
        }

        // One degree outside the limit the task is still turning, and one degree inside it is
        // done; for the warrior these are 16 and 14 degrees.
        Assert.Equal((NodeStatus.Continue, NodeStatus.Success), (FocusFrom(angle + 1), FocusFrom(angle - 1)));
        Run(hero, SET_MOVE_TARGET_TO_ATTACK_DISTANCE);
        Assert.Equal(stopSqr, hero.Entity.moveTarget.StopDistanceSqr);
    }

    /// <summary>
    /// The second enemy always has squared distance 4. The first is kept at 1 while after the
    /// carrier, but loses to the second at 9, and also at 1 when it is after the escort instead.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 9, 1)]
    [InlineData(false, 1, 1)]
    public void An_escort_keeps_to_an_enemy_who_is_after_the_carrier_unless_the_next_is_nearer(
        bool isAfterCarrier,
        float distanceSqr,
        int target
    )
    {
        using var match = Match.Start();
        var (carrier, escort, enemies) = (match.Friends[0], match.Friends[1], match.Enemies);
        carrier.Take(match.RedFlag);
        enemies[0].Entity.ReplaceTarget((isAfterCarrier ? carrier : escort).Entity.uid.Value);
        escort.Entity.ReplaceEnemies([new(enemies[0].Entity, distanceSqr), new(enemies[1].Entity, 4)]);

        Assert.Equal(NodeStatus.Success, Run(escort, ENEMY_TARGET_ON_TEAMMATE_WITH_OPPOSITE_FLAG));
        Assert.Equal(enemies[target].Entity.uid.Value, escort.Entity.target.Uid);
    }

    [Fact]
    public void A_random_wait_draws_one_to_three_seconds_anew_at_each_start()
    {
        using var match = Match.Start();
        // One tree is kept for all five waits, since building a new one each time would not show
        // that a restart draws again.
        var wait = Build(match.Enemies[0], WAIT_RANDOM_TIME);

        var waits = Enumerable
            .Range(0, 5)
            .Select(_ => match.WaitUntil(() => wait.Tick() == NodeStatus.Success))
            .ToList();

        // Success is noticed only on a whole frame, so a wait may overrun its three seconds by one
        // frame.
        Assert.All(waits, seconds => Assert.InRange(seconds, 1, 3 + GameHost.Frame));
        Assert.True(waits.Max() - waits.Min() > 0.1f);
    }

    [Fact]
    public void An_unknown_task_and_a_hero_type_without_trees_are_errors_that_name_them()
    {
        using var match = Match.Start();

        // The message shows the task's name with spaces for underscores.
        Assert.Equal(
            "[TaskBuildersLibrary] No task builder with name take a nap",
            Assert.Throws<Exception>(() => Build(match.Enemies[0], "take_a_nap")).Message
        );
        Assert.Equal(
            "[AiBTreeSettingsBase] No fsm settings for enemy type Monk",
            Assert.Throws<Exception>(() => new AiBTreeSettingsBase([]).Get(EHeroType.Monk)).Message
        );
    }

    private static NodeStatus Run(Hero bot, string task) => Build(bot, task).Tick();

    private static BehaviourTree Build(Hero bot, string task)
    {
        var builder = new BehaviourTreeBuilder();
        // The cast reaches BuildTree on the concrete factory, which builds from one given task
        // instead of picking a tree for the hero.
        var factory = (BehaviourTreeFactory)Match.Resolve<IBehaviourTreeFactory>();
        factory.BuildTree(builder, new BTreeTask(task, null), bot.Entity);
        return builder.Build();
    }
}
