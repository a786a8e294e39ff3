using Db.Ai;
using Game.Ai;
using Game.Ai.Impls;
using Game.Services.Teammates;
using Pennon.Engine.BehaviourTrees;
using Pennon.Lab.Hosting;
using static Game.Ai.TaskNames;

namespace Pennon.Tests.Ai;

public sealed class BotTaskTests
{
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
        bot.PlaceAt(place, facing: place - Quaternion.Euler(0, angle, 0) * Vector3.Forward);

        bool Holds(string task) => Run(bot, task) == NodeStatus.Success;

        Assert.Equal(
            (closest, aggressive, inFocus),
            (Holds(ENEMY_IN_CLOSEST_RANGE), Holds(ENEMY_IN_AGGRESSIVE_RANGE), Holds(ENEMY_IN_FOCUS))
        );
        Assert.Equal(inFocus, bot.Entity.hasTarget);
    }

    [Fact]
    public void Every_task_can_be_built_without_parameters_and_run_on_a_bot_that_has_no_target()
    {
        using var match = Match.Start();
        var bot = match.Enemies[0];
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

        Assert.Equal(
            names.Order(),
            Match.Resolve<IReadOnlyList<ITaskBuilder>>().Select(builder => builder.Name).Order()
        );
        Assert.All(needATarget, task => Assert.Equal(NodeStatus.Failure, Run(bot, task)));
        names.ForEach(task => Run(bot, task));
    }

    [Fact]
    public void A_revived_bot_takes_the_role_that_its_team_lacks()
    {
        using var match = Match.Start();
        Assert.Equal(2, match.Friends.Select(bot => bot.Entity.behaviourType.Value).Distinct().Count());

        foreach (var bot in match.Friends.Concat(match.Friends))
        {
            var role = bot.Entity.behaviourType.Value;
            bot.Kill();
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

        Assert.True(teammates.HasOppositeFlag(carrier.Entity));
        Assert.Null(teammates.GetTeammateWithOppositeFlagOrCapturePlan(carrier.Entity));
        Assert.Null(teammates.GetEnemyWithOppositeFlag(friend));
        Assert.Equal(carrier.Entity, teammates.GetEnemyWithTeamFlag(enemy));
        Assert.Equal((true, false), (teammates.IsTeamFlagOnBase(friend), teammates.IsTeamFlagOnBase(enemy)));

        var beside = teammates.EscortTeammateWithOppositeFlag(friend);
        match.Wait(9);

        Assert.Equal(beside, teammates.EscortTeammateWithOppositeFlag(friend));
        Assert.InRange(Vector3.Distance(beside!.Value, carrier.Position), 0, 1.5f);
    }

    private static NodeStatus Run(Hero bot, string task)
    {
        var builder = new BehaviourTreeBuilder();
        ((BehaviourTreeFactory)Match.Resolve<IBehaviourTreeFactory>()).BuildTree(
            builder,
            new BTreeTask(task, null),
            bot.Entity
        );
        return builder.Build().Tick();
    }
}
