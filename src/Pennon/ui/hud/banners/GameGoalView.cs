using Pennon.Engine.Canvases;

namespace Game.Ui.GameGoal;

public sealed class GameGoalView(CanvasGroup canvasGroup) : ABannerView
{
    /// <summary>Seconds from the match's start to the banner and its fanfare.</summary>
    public const float EntryDelay = 1f;

    private const float SampleDelay = 4f;

    /// <summary>Shows the banner, to try the layout.</summary>
    public void Display() => Show(SampleDelay);

    /// <param name="delay">Seconds until the banner starts to fade out.</param>
    public void Show(float delay) => Flash(canvasGroup, EntryDelay, delay);

    protected override void OnCreate() => canvasGroup.Alpha = 0f;
}
