using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;
using R3;

namespace Game.Utils.Ui;

/// <summary>A switch whose check mark slides between two places. All three are children of one parent.</summary>
public sealed class ToggleView(
    UiToggle toggle,
    RectTransform checkmark,
    RectTransform onTransform,
    RectTransform offTransform
) : Component
{
    private const float Duration = 0.2f;

    public bool Value => toggle.IsOn;

    public void SetValue(bool value)
    {
        toggle.IsOn = value;
        Slide(value);
    }

    protected override void OnCreate()
    {
        toggle.Changed.Subscribe(Slide).AddTo(toggle);
        SetValue(true);
    }

    // Not to a place in the world: that would be stale if the panel moved or the screen were resized meanwhile.
    private void Slide(bool isOn)
    {
        var end = checkmark.LocalPosition with { X = (isOn ? onTransform : offTransform).LocalPosition.X };
        checkmark.KillTweens();
        checkmark.TweenLocalPosition(end, Duration);
    }
}
