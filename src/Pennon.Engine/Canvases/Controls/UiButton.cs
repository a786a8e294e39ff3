using R3;

namespace Pennon.Engine.Canvases;

public sealed class UiButton : UiControl, IClickHandler
{
    private readonly Subject<Unit> _clicked = new();
    private readonly Subject<PointerEvent> _pressed = new();
    private readonly Subject<PointerEvent> _released = new();

    public Observable<Unit> Clicked => _clicked;

    public Observable<PointerEvent> Pressed => _pressed;

    /// <summary>The finger lifted, wherever it was by then. A button hidden while pressed is never released.</summary>
    public Observable<PointerEvent> Released => _released;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            _clicked.OnNext(Unit.Default);
    }

    protected override void OnPress(PointerEvent pointer) => _pressed.OnNext(pointer);

    protected override void OnRelease(PointerEvent pointer) => _released.OnNext(pointer);
}
