/*
 * Works in two passes in the late update: Place computes position and visibility for the linked
 * markers, then Notify hands both to their views. The projection and the canvas test come from
 * IHeroIndicatorService, and the range from the player's hero and weapon. Nothing moves while the
 * player or its weapon is missing.
 */
using Db;
using Ecs.Extensions;
using Ecs.Interfaces;
using Game.Services.HeroIndicator;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.HeroIndicator.Systems;

/// <summary>Keeps each marker over its hero's head, and hides it while the hero is dead, out of view or out of range.</summary>
[InstallClient(ExecutionPriority.Normal, 800, "HeroIndicator")]
public sealed class HeroIndicatorPositionSystem(
    HeroIndicatorContext heroIndicator,
    GameContext game,
    IHeroIndicatorService heroIndicatorService
) : ILateSystem
{
    /// <summary>
    /// Height of the marker's anchor above the hero's position, in world units.
    /// </summary>
    private const float OFFSET_Y = 1f;
    /// <summary>
    /// Shows enemies a tenth beyond the range, just before they come within it.
    /// </summary>
    private const float RangeMargin = 1.1f;

    /// <summary>
    /// Link is required because the view supplies the rect transform and the listeners as it is
    /// linked.
    /// </summary>
    private readonly Group<HeroIndicatorEntity> _group = heroIndicator.GetGroup(
        HeroIndicatorMatcher
            .AllOf(HeroIndicatorMatcher.Owner, HeroIndicatorMatcher.Link)
            .NoneOf(HeroIndicatorMatcher.Destroyed)
    );

    public void Late()
    {
        if (game.playerEntity is not { } player || game.GetWeapon(player) is not { } weapon)
            return;

        var range = player.heroParameters.Value.IndicatorDistance;
        // A ranged weapon can only widen the range: an indicator distance of 10 and an attack
        // distance of 15 give 15, or 16.5 with the margin.
        if (weapon.attackType.Value == EAttackType.Range)
            range = MathF.Max(range, weapon.weapon.Info.AttackDistance);

        // The rented list holds a snapshot of the group that both passes share, and goes back to
        // the pool when the method ends.
        using var _ = ListPool<HeroIndicatorEntity>.Rent(out var markers);
        foreach (var marker in _group.GetEntities(markers))
            Place(marker, player, range * RangeMargin);
        foreach (var marker in markers)
            Notify(marker);
    }

    // No event systems run for the markers' context.
    private static void Notify(HeroIndicatorEntity marker)
    {
        // This one test stands for all three listener components, because the view adds and
        // removes them together. A listener added on its own elsewhere would break that.
        if (!marker.hasHeroIndicatorPositionListener)
            return;

        foreach (var listener in marker.heroIndicatorPositionListener.value)
            listener.OnPosition(marker, marker.position.Value);

        if (marker.isVisible)
        {
            foreach (var listener in marker.visibleListener.value)
                listener.OnVisible(marker);
        }
        else
        {
            foreach (var listener in marker.visibleRemovedListener.value)
                listener.OnVisibleRemoved(marker);
        }
    }

    private void Place(HeroIndicatorEntity marker, GameEntity player, float range)
    {
        if (game.GetEntityWithUid(marker.owner.Uid) is not { } hero)
            return;

        var place = hero.GetPosition();
        // Teammates count as in range at any distance. For others squared distances are compared,
        // which saves a square root: a range of 16.5 becomes 272.25.
        var isInRange =
            hero.team.Value == player.team.Value
            || Vector3.DistanceSquared(place, player.GetPosition()) < range * range;
        var (onCanvas, isInFront) = heroIndicatorService.GetMarkerScreenPosition(place + Vector3.Up * OFFSET_Y);
        var point = new Vector3(onCanvas, 0f);

        marker.isVisible =
            isInFront
            && isInRange
            && !hero.isDead
            && heroIndicatorService.IsScreenOverlayPoint(marker.rectTransform.Value.Rect, point);
        // Written straight into the component, with no Replace call to announce it; Notify passes
        // the value on.
        marker.position.Value = point;
    }
}
