/*
 * Checks when the markers over heroes are visible, where they stand and how points off the screen
 * are pulled in. Each test case gets a fresh match with a Warrior, places a hero relative to the
 * player's view and steps a few frames so the markers catch up. The last test needs only the
 * static calculation.
 */
using Db;
using Db.Heroes;
using Game.Models.Camera;
using Game.Services.HeroIndicator.Impl;
using Game.Ui.HeroIndicator;
using Pennon.Engine.Canvases;
using Pennon.Engine.Navigation;

namespace Pennon.Tests.Ui;

public sealed class MarkerTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// The range limits enemies only: it holds at 1.05 times the distance and has ended at 1.15,
    /// while a friend is still marked at 1.5. A negative factor puts the hero behind the camera,
    /// where even a friend has no marker.
    /// </summary>
    [Theory]
    [InlineData(ETeamType.Red, 1.05f, true)]
    [InlineData(ETeamType.Red, 1.15f, false)]
    [InlineData(ETeamType.Blue, 1.5f, true)]
    [InlineData(ETeamType.Blue, -0.5f, false)]
    public void A_marker_shows_in_front_of_the_camera_and_over_an_enemy_only_within_range(
        ETeamType team,
        float ranges,
        bool isSeen
    )
    {
        var hero = _match.Heroes.Last(each => each.Team == team);
        var range = _match.Player.Entity.heroParameters.Value.IndicatorDistance;

        // Its agent would keep it on open ground.
        hero.Entity.transform.Value.Object.Get<NavigationAgent>().Enabled = false;
        hero.Entity.transform.Value.Position =
            _match.Player.Position + _match.Player.Entity.lookDirection.Value * range * ranges;
        _match.Step(3);

        Assert.Equal(isSeen, Screenplay.TextsOf<HeroIndicatorsView>().Contains(hero.Entity.name.Value));
    }

    [Fact]
    public void A_marker_stands_over_its_hero_shows_its_health_and_goes_with_its_death()
    {
        var enemy = _match.Enemies[0];
        var place = enemy.PlaceAt(_match.Player.Position + _match.Player.Entity.lookDirection.Value * 2f);
        enemy.Entity.ReplaceHealth(enemy.Health / 4f);
        _match.Step(3);

        var marker = Match
            .Resolve<HeroIndicatorsView>()
            .HeroIndicatorCollection.Single(each => each.Object.FindAll<UiText>()[0].Text == enemy.Entity.name.Value);
        // The hero's point goes through the player's camera and the marker's through that of its
        // canvas. Only in screen pixels can the two be compared, here to within one pixel.
        var overHead = Match.Resolve<IPlayerCameraHolder>().GetCamera()!.WorldToScreenPoint(place + Vector3.Up);
        var bar = marker.Object.FindAll<UiImage>()[^1];
        var foot = UiCanvas.Of(marker).Camera.WorldToScreenPoint(marker.Transform.Position);
        Assert.Equal(0f, Vector2.Distance(overHead.AsVector2(), foot.AsVector2()), 1f);
        // A quarter of the health left must fill a quarter of the bar.
        Assert.Equal((0.25f, true), (bar.FillAmount, bar.IsSeen()));

        enemy.Kill();
        _match.Step(2);
        Assert.False(bar.IsSeen());
    }

    /// <summary>
    /// Both coordinates are divided by the larger magnitude once it exceeds 1, which keeps the
    /// direction: (1.5, 0.5) over 1.5 gives (1, 1/3), and (-0.5, 2) over 2 gives (-0.25, 1). At
    /// (0.9, -0.9) neither exceeds 1, so the point stays.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, 1f, 1f / 3f)]
    [InlineData(-0.5f, 2f, -0.25f, 1f)]
    [InlineData(0.9f, -0.9f, 0.9f, -0.9f)]
    public void A_point_far_off_the_screen_is_pulled_towards_its_corner(float x, float y, float pulledX, float pulledY)
    {
        var pulled = HeroIndicatorService.NormalizeScreenPosition(new Vector2(x, y) * Screen.Size);

        Assert.Equal(0f, Vector2.Distance(new Vector2(pulledX, pulledY) * Screen.Size, pulled), 0.01f);
    }
}
