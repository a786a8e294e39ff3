/*
 * Holds the text and slider that LoadingController updates on each tick.
 */
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Loading;

public sealed class LoadingView : UiView
{
    public required UiText TextLoading { get; init; }
    public required UiSlider LoadingProgressSlider { get; init; }
}
