/*
 * Holds the collection that creates marker views from a template under one root, for
 * HeroIndicatorsViewController to draw on.
 */
using VornUi.Abstracts;

namespace Game.Ui.HeroIndicator;

public sealed class HeroIndicatorsView : UiView
{
    public required HeroIndicatorUiCollection HeroIndicatorCollection { get; init; }
}

public sealed class HeroIndicatorUiCollection(Template<HeroIndicatorLinkableUiView> template, Transform collectionRoot)
    : UiListCollection<HeroIndicatorLinkableUiView>(template, collectionRoot);
