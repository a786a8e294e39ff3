/*
 * Lets HeroIndicatorInstantiateSystem create marker views while knowing them only as ILinkable.
 */
using Ecs.Views.Linkable;

namespace Game.Ui.HeroIndicator;

public interface IHeroIndicatorsViewController
{
    ILinkable CreateMarker();
}
