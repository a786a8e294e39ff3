using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.InfoPopup;

/// <summary>A card that holds the tutorial up until its button is pressed.</summary>
public sealed class InfoPopupView(
    CanvasGroup canvasGroup,
    SceneObject root,
    SceneObject body,
    UiText textCaption,
    UiText textDescription
) : UiView
{
    public const float FADE_DURATION = 0.3f;

    public required UiButton ButtonComplete { get; init; }

    private FoldingPanel Panel => new(body.Transform, canvasGroup, FADE_DURATION);

    public void FadeIn(string caption, string description, Action? complete = null)
    {
        Panel.Finish();
        (textCaption.Text, textDescription.Text) = (caption, description);
        root.SetActive(true);
        Panel.Open(complete);
    }

    // Hidden first, so that the callback may raise the next card.
    public void FadeOut(Action? complete) =>
        Panel.Close(() =>
        {
            root.SetActive(false);
            complete?.Invoke();
        });

    protected override void OnCreate()
    {
        root.SetActive(false);
        canvasGroup.Alpha = 0f;
    }
}
