/*
 * Draws one marker from two sources: the hero supplies name, team, health and death, while the
 * marker entity supplies position and visibility. Listen subscribes to both and fills in the
 * starting values, and Unlisten undoes the subscriptions. HeroIndicatorPositionSystem calls the
 * position and visibility listeners itself in its late update, so those handlers must stay cheap
 * and bear repeating.
 */
using Db;
using Ecs.Extensions;
using Ecs.Views.Linkable.Impl.Ui;
using Pennon.Engine.Canvases;

namespace Game.Ui.HeroIndicator;

/// <summary>The name and health over another hero's head.</summary>
public sealed class HeroIndicatorLinkableUiView(
    SceneObject root,
    CanvasGroup canvasGroup,
    UiText textName,
    UiImage imageHealthBar,
    UiImage imageHealthBackBar
)
    : LinkableUiView<HeroIndicatorEntity>,
        IHeroIndicatorPositionListener,
        IVisibleListener,
        IVisibleRemovedListener,
        IHealthListener,
        IMaxHealthListener,
        IDeadListener,
        IDeadRemovedListener
{
    [Inject]
    private readonly GameContext _game = null!;

    public required Color FriendlyHealthBarColor { get; init; }
    public required Color FriendlyHealthBarBackColor { get; init; }
    public required Color OppositeHealthBarColor { get; init; }
    public required Color OppositeHealthBarBackColor { get; init; }

    public void SetName(string text) => textName.Text = text;

    /// <summary>
    /// Switches the whole object, for death. Visibility works through the canvas group instead, so
    /// a marker shows only when both allow it.
    /// </summary>
    public void SetActive(bool isActive) => root.SetActive(isActive);

    public void OnPosition(HeroIndicatorEntity marker, Vector3 value) => Transform.Position = value;

    public void OnVisible(HeroIndicatorEntity marker) => SetVisible(true);

    public void OnVisibleRemoved(HeroIndicatorEntity marker) => SetVisible(false);

    /// <summary>
    /// The bar shows a fraction: 30 health of 120 fills 0.25.
    /// </summary>
    public void OnHealth(GameEntity hero, float value) => imageHealthBar.FillAmount = value / hero.maxHealth.Value;

    /// <summary>
    /// Here the value is the new maximum: with 60 health, a rise from 100 to 120 takes the bar from
    /// 0.6 down to 0.5.
    /// </summary>
    public void OnMaxHealth(GameEntity hero, float value) => imageHealthBar.FillAmount = hero.health.Value / value;

    public void OnDead(GameEntity hero) => SetActive(false);

    public void OnDeadRemoved(GameEntity hero) => SetActive(true);

    protected override void Listen(HeroIndicatorEntity marker)
    {
        // The owner's uid must belong to a living entity in the game context at this point, as the
        // starting values are read from it.
        var hero = _game.Require(marker.owner.Uid);
        hero.AddHealthListener(this);
        hero.AddMaxHealthListener(this);
        hero.AddDeadListener(this);
        hero.AddDeadRemovedListener(this);
        OnHealth(hero, hero.health.Value);
        SetTeam(hero.team.Value);
        SetName(hero.name.Value);

        // HeroIndicatorPositionSystem needs this rect to tell whether the whole marker fits on the
        // canvas.
        marker.ReplaceRectTransform((RectTransform)Transform);
        marker.AddHeroIndicatorPositionListener(this);
        marker.AddVisibleListener(this);
        marker.AddVisibleRemovedListener(this);
        // Applies the present flag at once instead of waiting for the next late update.
        SetVisible(marker.isVisible);
    }

    protected override void Unlisten(HeroIndicatorEntity marker)
    {
        marker.RemoveHeroIndicatorPositionListener(this);
        marker.RemoveVisibleListener(this);
        marker.RemoveVisibleRemovedListener(this);
        // The hero may be destroyed before its marker, and then has no listeners left to remove.
        // The marker's own are removed first, so this return does not skip them.
        if (_game.GetEntityWithUid(marker.owner.Uid) is not { } hero)
            return;

        hero.RemoveHealthListener(this);
        hero.RemoveMaxHealthListener(this);
        hero.RemoveDeadListener(this);
        hero.RemoveDeadRemovedListener(this);
    }

    protected override void Reset() { }

    /// <summary>
    /// Touches are blocked only while the marker is seen, so a transparent one does not swallow
    /// them.
    /// </summary>
    private void SetVisible(bool isVisible) =>
        (canvasGroup.Alpha, canvasGroup.BlocksTouches) = (isVisible ? 1f : 0f, isVisible);

    /// <summary>
    /// Blue takes the friendly pair of colours and Red the opposite pair, for bar and background
    /// together. Any other team throws, so a new one needs a case here.
    /// </summary>
    private void SetTeam(ETeamType teamType) =>
        (imageHealthBar.Colour, imageHealthBackBar.Colour) = teamType switch
        {
            ETeamType.Blue => (FriendlyHealthBarColor, FriendlyHealthBarBackColor),
            ETeamType.Red => (OppositeHealthBarColor, OppositeHealthBarBackColor),
            _ => throw new ArgumentOutOfRangeException(nameof(teamType)),
        };
}
