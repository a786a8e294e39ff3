/*
 * Creates a marker view in the view's collection and returns it unlinked; the caller has to link
 * it.
 */
using Ecs.Views.Linkable;
using VornUi.Abstracts;

namespace Game.Ui.HeroIndicator;

public sealed class HeroIndicatorsViewController : UiController<HeroIndicatorsView>, IHeroIndicatorsViewController
{
    public ILinkable CreateMarker() => View.HeroIndicatorCollection.Create();
}
