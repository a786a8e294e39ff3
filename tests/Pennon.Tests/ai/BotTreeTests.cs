using Ecs.Extensions;
using Game.Ai;
using Game.Ai.Impls;
using Game.Ai.Impls.AiBTreePick;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Ai;

/// <summary>The shipped trees, run by one bot while the others stand still.</summary>
public sealed class BotTreeTests
{
    [Fact]
    public void An_offender_brings_the_flag_home_by_varied_routes()
    {
        using var match = Match.Start();
        ClearTheField(match, except: match.Enemies[0]);
        var bot = Wake(match.Enemies[0], EBehaviourType.Offender);
        HashSet<int> lines = [];

        match.WaitUntil(
            () =>
            {
                if (bot.Entity.hasWayPoints)
                    lines.Add(bot.Entity.wayPoints.Value[0].WayId);
                return match.Score.Red == 3;
            },
            atMost: 120
        );

        Assert.True(lines.Count > 1);
    }

    [Fact]
    public void A_defender_hunts_the_thief_down_and_takes_the_flag_back()
    {
        using var match = Match.Start();
        var thief = match.Friends[0];
        ClearTheField(match, thief, match.Enemies[0]);
        thief.Take(match.RedFlag);
        thief.PlaceAt(match.Host.Runtime.Navigation.Ground!.Mesh.Nearest((match.RedBase + match.BlueBase) / 2)!.Value);

        Wake(match.Enemies[0], EBehaviourType.Defender);

        match.WaitUntil(() => thief.IsDead, atMost: 30);
        match.WaitUntil(match.Game.IsRedFlagOnBase, atMost: 60);
    }

    [Fact]
    public void An_offender_keeps_beside_the_carrier()
    {
        using var match = Match.Start();
        var (carrier, escort) = (match.Enemies[0], match.Enemies[1]);
        ClearTheField(match, carrier, escort);
        carrier.Take(match.BlueFlag);

        Wake(escort, EBehaviourType.Offender);
        match.Wait(20);

        Assert.InRange(Vector3.Distance(escort.Position, carrier.Position), 0.4f, 2.3f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(EAttackState.Default)]
    public void The_tutorials_bot_holds_its_place_and_harms_nobody(EAttackState? state)
    {
        using var match = Match.Start(new GameSetup { IsFirstStart = true }, Bots.Playing);
        var bot = match.Enemies[0];
        var (place, health) = (bot.Position, match.Player.Health);
        if (state is not null)
            bot.Entity.ReplaceAttackState(state.Value);

        match.Player.PlaceAt(place + bot.Entity.lookDirection.Value);
        match.Wait(5);

        Assert.Equal((place, health), (bot.Position, match.Player.Health));
    }

    private static Hero Wake(Hero bot, EBehaviourType role)
    {
        var factory = new BehaviourTreeFactory(
            new AiBTreePickService(Match.Content.BotTrees),
            Match.Resolve<ITaskBuildersLibrary>()
        );
        bot.Entity.ReplaceBehaviourTree(factory.Create(bot.Entity));
        bot.Entity.ReplaceBehaviourType(role);
        return bot;
    }

    /// <summary>A hero who dies while out of play stays dead.</summary>
    private static void ClearTheField(Match match, params Hero[] except)
    {
        foreach (var hero in match.Heroes.Except(except))
        {
            hero.Entity.isPlaying = false;
            hero.Kill();
        }
    }
}
