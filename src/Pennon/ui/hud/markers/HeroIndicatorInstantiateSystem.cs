/*
 * Creates and links a view for a marker that has an owner but no link yet, so that
 * HeroIndicatorPositionSystem, which takes only linked markers, can start to place it.
 */
using Ecs.Systems;
using Game.Ui.HeroIndicator;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.HeroIndicator.Systems;

/// <summary>Gives every new marker its view.</summary>
[InstallClient(ExecutionPriority.Normal, 600, "HeroIndicator")]
public sealed class HeroIndicatorInstantiateSystem(
    HeroIndicatorContext heroIndicator,
    IHeroIndicatorsViewController heroIndicatorsViewController
) : EachEntitySystem<HeroIndicatorEntity>(heroIndicator, HeroIndicatorMatcher.Owner)
{
    /// <summary>
    /// The hasLink test keeps a marker from getting a second view if its owner is set again.
    /// </summary>
    protected override bool Filter(HeroIndicatorEntity marker) =>
        !marker.hasLink && marker.hasOwner && !marker.isDestroyed;

    protected override void Handle(HeroIndicatorEntity marker)
    {
        var view = heroIndicatorsViewController.CreateMarker();
        view.Link(marker, heroIndicator);
        // Added last, because the Link component admits the marker to the position system, which
        // reads the rect transform that the view supplies.
        marker.AddLink(view);
    }
}
