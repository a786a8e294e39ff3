/*
 * Plays the shipped behaviour trees in real matches and judges bots by what they achieve over
 * time. Most tests start with still bots, take unneeded heroes out with ClearTheField, arrange the
 * rest, and only then call Wake to give one bot its trees and role. WaitUntil or a loop of steps
 * then runs the match while conditions are checked. Lane supplies a common stretch of ground for
 * the fights, and AssertFightsOnly decides whom a bot chose.
 */
using Db;
using Ecs.Extensions;
using Game.Ai;
using Game.Ai.Impls;
using Game.Ai.Impls.AiBTreePick;
using Pennon.Engine.BehaviourTrees;
using Pennon.Lab.Hosting;
using VornUtils;

namespace Pennon.Tests.Ai;

/// <summary>The shipped trees, run by one bot while the others stand still.</summary>
public sealed class BotTreeTests
{
    /// <summary>How near an escort keeps to the carrier, from his side.</summary>
    private const float Beside = 2.3f;

    [Fact]
    public void An_offender_brings_the_flag_home_by_varied_routes()
    {
        using var match = Match.Start();
        ClearTheField(match, except: match.Enemies[0]);
        var bot = Wake(match.Enemies[0], EBehaviourType.Offender);
        // Collects the way of the first way point in every frame, so the set grows only when a
        // different route is taken.
        HashSet<int> lines = [];

        match.WaitUntil(
            () =>
            {
                if (bot.Entity.hasWayPoints)
                    lines.Add(bot.Entity.wayPoints.Value[0].WayId);
                // Three captures give the bot several trips in which to vary its route.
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
        // The midpoint between the bases may lie off the walkable ground, so the nearest point on
        // the mesh is used.
        thief.PlaceAt(match.Host.Runtime.Navigation.Ground!.Mesh.Nearest((match.RedBase + match.BlueBase) / 2)!.Value);

        Wake(match.Enemies[0], EBehaviourType.Defender);

        match.WaitUntil(() => thief.IsDead, atMost: 30);
        // Killing the thief is only half of the task; the flag must also get back to the red base.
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
        // Measuring starts once the escort has arrived, which is why wasBeside begins as true.
        match.WaitUntil(() => Apart() < Beside, atMost: 20);

        // It leads the way home for a moment, at most three seconds, and comes back.
        var (farthest, returns, wasBeside) = (0f, 0, true);
        for (var frame = 0; frame < 600; frame++)
        {
            match.Step();
            var isBeside = Apart() < Beside;
            // Counts only the change from away to beside: beside, away, away, beside adds one.
            returns += isBeside && !wasBeside ? 1 : 0;
            (farthest, wasBeside) = (MathF.Max(farthest, Apart()), isBeside);
        }

        // The lower bound proves that the escort really left the carrier's side, the upper that it
        // never strayed beyond 12.
        Assert.InRange(farthest, Beside, 12);
        Assert.True(returns >= 3);

        float Apart() => Vector3.Distance(escort.Position, carrier.Position);
    }

    [Fact]
    public void An_escort_takes_on_the_enemy_who_is_after_the_carrier_rather_than_a_nearer_one()
    {
        using var match = Match.Start();
        var (carrier, escort) = (match.Enemies[0], match.Enemies[1]);
        // Of two enemies in sight, the escort's pick keeps the first only while he is after the carrier and nearer
        // than the second; so the second is the one after the carrier, and the first is nearer.
        var (nearer, threat) = (match.Friends[0], match.Friends[1]);
        ClearTheField(match, carrier, escort, nearer, threat);
        carrier.Take(match.BlueFlag);
        var (spot, ahead, aside) = Lane(match);
        carrier.PlaceAt(spot);
        threat.PlaceAt(spot + ahead * 6);
        // Seen from the escort, this enemy is 3 ahead and 3 aside, about 4.2 away, while the
        // threat is 6 ahead and 1.5 aside, about 6.2 away.
        nearer.PlaceAt(spot + ahead * 3 - aside * 4.5f);
        // Still bots pick no targets themselves, so the threat's interest in the carrier is set by
        // hand.
        threat.Entity.ReplaceTarget(carrier.Entity.uid.Value);
        escort.PlaceAt(spot - aside * 1.5f, facing: spot + ahead * 6);

        Wake(escort, EBehaviourType.Offender);

        AssertFightsOnly(match, escort, threat, nearer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raider_goes_for_the_enemy_who_takes_its_flag_home_rather_than_a_nearer_one(bool ranged)
    {
        using var match = Match.Start();
        // Takes the first red bot whose weapon has the wanted kind of attack, so both melee and
        // ranged trees are tried.
        var raider = match.Enemies.First(bot => match.Game.GetWeapon(bot.Entity)!.attackType.Value == Ranged(ranged));
        var (carrier, nearer, dropper) = (
            match.Friends[0],
            match.Friends[1],
            match.Enemies.First(bot => bot != raider)
        );
        var (spot, ahead, aside) = Lane(match);
        // A team takes up its own flag only from the field.
        dropper.Take(match.BlueFlag);
        // The dropper carries the blue flag here and is then killed by ClearTheField, as it is not
        // among the exceptions. That leaves the flag in the field, where the blue carrier can pick
        // it up 6 ahead of the raider.
        dropper.PlaceAt(spot + ahead * 6);
        ClearTheField(match, raider, carrier, nearer);
        carrier.Take(match.BlueFlag);
        // This lies 3 ahead and 4.5 aside, about 5.4 from the raider and so nearer than the
        // carrier at 6.
        nearer.PlaceAt(spot + ahead * 3 + aside * 4.5f);
        raider.PlaceAt(spot, facing: spot + ahead);

        Wake(raider, EBehaviourType.Offender);

        AssertFightsOnly(match, raider, carrier, nearer);
    }

    [Fact]
    public void A_defender_guards_its_base_and_never_sets_off_for_the_enemy_flag()
    {
        using var match = Match.Start();
        var defender = match.Enemies[0];
        ClearTheField(match, except: defender);
        var enemyFlag = match.BlueFlag.uid.Value;
        var farthest = 0f;

        Wake(defender, EBehaviourType.Defender);

        // Runs for a minute of game time, checking the goal after each frame so that even a brief
        // wrong one is caught.
        for (var frame = 1; frame <= 60 / GameHost.Frame; frame++)
        {
            match.Step();
            var goal = defender.Entity.hasMoveTarget ? defender.Entity.moveTarget : null;
            // Only a goal of type GameEntity is compared by its uid.
            var isEnemyFlag = goal is { TargetType: ETargetType.GameEntity } && goal.Uid == enemyFlag;
            Assert.False(isEnemyFlag, $"At {frame * GameHost.Frame:0.0} s the defender set off for the enemy flag");
            farthest = MathF.Max(farthest, Vector3.Distance(defender.Position, match.RedBase));
        }

        // Its points are drawn up to 29 from its base and snapped to a way point within 1.5.
        Assert.InRange(farthest, 0, 30.5f);
    }

    [Theory]
    [InlineData(true, true, NodeStatus.Failure)]
    [InlineData(true, false, NodeStatus.Failure)]
    [InlineData(false, true, NodeStatus.Failure)]
    [InlineData(false, false, NodeStatus.Continue)]
    public void A_bot_with_a_target_fights_on_and_one_without_fetches_its_flag_from_the_field_but_not_from_a_thief(
        bool isStolen,
        bool hasTarget,
        NodeStatus fetches
    )
    {
        using var match = Match.Start();
        var (bot, thief, foe) = (match.Enemies[0], match.Friends[0], match.Friends[1]);
        thief.Take(match.RedFlag);
        // Killing the thief in the red half drops the flag away from its base, which makes it free
        // to fetch.
        if (!isStolen)
        {
            thief.PlaceAt(Lane(match).Spot);
            thief.Kill();
        }
        Uid? target = hasTarget ? foe.Entity.uid.Value : null;
        if (target is { } uid)
            bot.Entity.ReplaceTarget(uid);
        // Only this tree is built, so its status is not hidden by the others in the bot's set.
        var fetch = Build(bot, "Fetch flag");

        for (var tick = 0; tick < 5; tick++)
        {
            Assert.Equal(fetches, fetch.Tick());
            match.Step();
            // Fetching must neither drop a target nor pick one up.
            Assert.Equal(target, bot.Entity.hasTarget ? bot.Entity.target.Uid : (Uid?)null);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(EAttackState.Default)]
    public void The_tutorials_bot_holds_its_place_and_harms_nobody(EAttackState? state)
    {
        // This needs playing bots, since a still one would hold its place in any case.
        using var match = Match.Start(new GameSetup { IsFirstStart = true }, Bots.Playing);
        var bot = match.Enemies[0];
        var (place, health) = (bot.Position, match.Player.Health);
        // The null case keeps the attack state the match gave the bot.
        if (state is not null)
            bot.Entity.ReplaceAttackState(state.Value);

        // Puts the player right in front of the bot, along its line of sight, to give it every
        // reason to attack.
        match.Player.PlaceAt(place + bot.Entity.lookDirection.Value);
        match.Wait(5);

        Assert.Equal((place, health), (bot.Position, match.Player.Health));
    }

    /// <summary>
    /// Attacks the target until it is hurt, and never goes for the other enemy, who stays unharmed.
    /// </summary>
    private static void AssertFightsOnly(Match match, Hero bot, Hero target, Hero other)
    {
        // Both values are taken before the fight, as any later loss is measured against them.
        var (health, otherHealth) = (target.Health, other.Health);
        match.WaitUntil(() =>
        {
            // Checked inside the condition and so before every step, because a short switch to the
            // other enemy would not show in the end result.
            Assert.False(
                bot.Entity.hasTarget && bot.Entity.target.Uid == other.Entity.uid.Value,
                "The bot went for the other enemy"
            );
            return target.Health < health;
        });
        Assert.Equal(otherHealth, other.Health);
    }

    /// <summary>A spot in the red half, 10 short of the red base, and the ways toward that base and across.</summary>
    private static (Vector3 Spot, Vector3 Ahead, Vector3 Aside) Lane(Match match)
    {
        // Height is removed before normalizing, so distances along the lane are measured on the
        // level.
        var ahead = (match.RedBase - match.BlueBase).Flat.Normalized;
        var spot = match.RedBase - ahead * 10;
        return (spot, ahead, Quaternion.Euler(0, 90, 0) * ahead);
    }

    private static BehaviourTree Build(Hero bot, string tree)
    {
        var builder = new BehaviourTreeBuilder();
        var factory = (BehaviourTreeFactory)Match.Resolve<IBehaviourTreeFactory>();
        // Single throws if the hero's type has no tree of this name or more than one.
        var root = Match.Content.BotTrees.Get(bot.Entity.heroType.Value).Single(root => root.Name == tree);
        factory.BuildTree(builder, root.Task, bot.Entity);
        return builder.Build();
    }

    private static EAttackType Ranged(bool ranged) => ranged ? EAttackType.Range : EAttackType.Melee;

    private static Hero Wake(Hero bot, EBehaviourType role)
    {
        // The match's own factory would find no trees when bots are still, so this one picks from
        // the shipped content while its task builders come from the running match.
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
        // Except relies on heroes comparing by value, because Heroes wraps the entities anew on
        // each read.
        foreach (var hero in match.Heroes.Except(except))
        {
            // Must come before the kill, or the hero could be revived during the test.
            hero.Entity.isPlaying = false;
            hero.Kill();
        }
    }
}
