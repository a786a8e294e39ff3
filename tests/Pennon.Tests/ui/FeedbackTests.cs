/*
 * Checks what the player is shown during a match: damage arrows, kill cards, capture titles, the
 * goal banner, hero slots and the crosshair. Each test starts its own match, causes an event
 * through the game's entities, lets simulated time pass and reads the views back. Visibility comes
 * from Screenplay, where a view faded below half opacity counts as gone, so the waits need to
 * outlast a fade only that far.
 */
using Db;
using Db.Heroes;
using Game.Ui.CaptureTheFlagNotification;
using Game.Ui.Crosshair;
using Game.Ui.DamageIndicator;
using Game.Ui.GameGoal;
using Game.Ui.Heroes;
using Game.Ui.KillNotification;
using Game.Ui.Stats;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Ui;

public sealed class FeedbackTests
{
    /// <summary>
    /// Looked up anew on each access, so arrows added by a later hit are included.
    /// </summary>
    private static List<DamageIndicatorElement> Arrows =>
        Match.Resolve<DamageIndicatorView>().Object.FindAll<DamageIndicatorElement>();

    [Fact]
    public void An_arrow_points_at_each_attacker_and_is_used_again_once_it_has_faded()
    {
        using var match = Match.Start();
        var (player, enemies) = (match.Player, match.Enemies);
        // The offsets are turned by the player's rotation, so the enemies stand to the right and
        // in front as the player sees it, whichever way the hero faces at the start.
        var ahead = player.Entity.rotation.Value;
        enemies[0].PlaceAt(player.Position + ahead * Vector3.Right * 0.7f);
        enemies[1].PlaceAt(player.Position + ahead * Vector3.Forward * 0.7f);

        Hit(match, enemies[0], player);
        Hit(match, enemies[1], player);
        // A hit dealt by the player must not add an arrow; the check below accepts exactly two.
        Hit(match, player, enemies[0]);
        Assert.Collection(
            Arrows,
            arrow => AssertPoints(Vector3.Right, arrow),
            arrow => AssertPoints(Vector3.Up, arrow)
        );

        match.Wait(1.5f);
        // The first arrow pointed right. It has faded, so the hit from the front takes it over and
        // turns it up, while the second stays hidden and no third is made.
        Hit(match, enemies[1], player);
        Assert.Equal([true, false], Arrows.Select(arrow => arrow.IsSeen()));
        AssertPoints(Vector3.Up, Arrows[0]);
    }

    [Fact]
    public void The_players_kills_are_shown_one_after_another_and_nobody_elses()
    {
        using var match = Match.Start();
        var enemies = match.Enemies;
        bool Shows(int enemy) => Screenplay.TextsOf<KillNotificationView>().Contains(enemies[enemy].Entity.name.Value);

        // The friend's kill comes first, so if it were shown, it would hold back the player's own
        // first card beyond the 1.5 seconds allowed.
        Hit(match, match.Friends[0], enemies[0], 1000f);
        Hit(match, match.Player, enemies[1], 1000f);
        Hit(match, match.Player, enemies[2], 1000f);

        match.WaitUntil(() => Shows(1), atMost: 1.5f);
        // WaitUntil returns the time it waited: the second card follows about 3.25 seconds after
        // the first appeared, although both kills happened almost together.
        Assert.Equal(3.25f, match.WaitUntil(() => Shows(2)), 0.1f);
        match.Wait(2f);
        Assert.Empty(Screenplay.TextsOf<KillNotificationView>());
    }

    /// <summary>
    /// The title is worded from the player's side, which is Blue. It is up one second after the
    /// capture and gone after three.
    /// </summary>
    [Theory]
    [InlineData(ETeamType.Blue, "FLAG CAPTURED!")]
    [InlineData(ETeamType.Red, "FLAG LOST!")]
    public void A_capture_is_announced_for_a_while(ETeamType team, string title)
    {
        using var match = Match.Start();

        match.Heroes.First(hero => hero.Team == team).Capture();
        match.Wait(1f);
        Assert.Equal(title, Screenplay.TextsOf<CaptureTheFlagNotificationView>()[0]);

        match.Wait(2f);
        Assert.Empty(Screenplay.TextsOf<CaptureTheFlagNotificationView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_has_no_goal_banner_no_stats_button_and_no_empty_slots(bool isTutorial)
    {
        using var match = Match.Start(new GameSetup { IsFirstStart = isTutorial });

        match.Wait(2f);

        Assert.Equal(isTutorial, Screenplay.TextsOf<GameGoalView>().Count == 0);
        Assert.Equal(isTutorial, !Match.Resolve<StatsOpenView>().ButtonStats.IsSeen());
        // Holds in both modes: the visible slots must equal the heroes in the match, so a smaller
        // tutorial team may leave no empty ones.
        Assert.Equal(
            match.Heroes.Count,
            Match.Resolve<HeroesView>().Object.FindAll<AHeroElement>().Count(Screenplay.IsSeen)
        );
    }

    [Theory]
    [InlineData(EHeroType.Archer, true)]
    [InlineData(EHeroType.Rogue, false)]
    public void Only_a_living_ranged_hero_has_a_crosshair(EHeroType hero, bool hasCrosshair)
    {
        using var match = Match.Start(hero: hero);
        var bracket = Match.Resolve<CrosshairView>().Object.FindAll<UiImage>()[^1];
        Assert.Equal(hasCrosshair, bracket.IsSeen());

        match.Player.Kill();
        match.Step(2);
        Assert.False(bracket.IsSeen());

        // Long enough for the hero to revive, after which the crosshair returns only for the
        // ranged one.
        match.Wait(4f);
        Assert.Equal(hasCrosshair, bracket.IsSeen());
    }

    /// <summary>
    /// Deals damage through an action entity, as a request that the game's systems handle during
    /// the two steps. The default of 1 is meant to hurt without killing; the kill tests pass 1000.
    /// </summary>
    private static void Hit(Match match, Hero attacker, Hero target, float damage = 1f)
    {
        match.Action.CreateEntity().AddApplyDamage(attacker.Entity.uid.Value, target.Entity.uid.Value, damage);
        match.Step(2);
    }

    /// <summary>
    /// Compares directions with a tolerance of 10 degrees, where up on the screen means straight
    /// ahead of the player.
    /// </summary>
    private static void AssertPoints(Vector3 onScreen, DamageIndicatorElement arrow) =>
        Assert.Equal(0f, Vector3.Angle(onScreen, arrow.Transform.Up), 10f);
}
