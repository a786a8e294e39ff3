using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;

namespace Core.Utils.Ui;

/// <summary>Makes a button grow a little for as long as it is pressed.</summary>
public sealed class FlatUiButtonOffset : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float OffsetDuration = 0.1f;
    private const float Overshoot = 0.5f;

    private readonly Vector3 _offsetScale = new(0.05f, 0.05f, 0f);
    private Vector3 _startLocalScale;
    private bool _hasPressed;
    private UiButton? _button;

    /// <summary>What grows: the component's own object, unless another is given.</summary>
    public Transform Target
    {
        get => field ?? Transform;
        init;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_button is { Interactable: false })
            return;

        _hasPressed = true;
        Target.TweenScale(_startLocalScale + _offsetScale, OffsetDuration);
    }

    public void OnPointerUp(PointerEvent pointer) => Settle();

    protected override void OnCreate() => Target.Object.TryGet(out _button);

    protected override void OnStart() => _startLocalScale = Target.LocalScale;

    // A button that is hidden while pressed gets no release.
    protected override void OnDisable() => Settle();

    protected override void OnDestroy() => Target.KillTweens();

    private void Settle()
    {
        if (!_hasPressed)
            return;

        _hasPressed = false;
        Target.TweenScale(_startLocalScale, OffsetDuration).Eased(Ease.BackOut.WithOvershoot(Overshoot));
    }
}
