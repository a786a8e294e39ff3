/*
 * Passes calls on to the wrapped handler and steps in only at Subscribe, where it swaps both
 * callbacks for its own.
 */
using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;

namespace Game.Ui.Stick;

/// <summary>Wraps a handler: the stick moves on screen as before, but reports a restricted vector and never jumps.</summary>
public abstract class ARestrictedStickHandler(IStickHandler stickHandler) : IStickHandler
{
    public void Configure(RectTransform touchRect, RectTransform stick, RectTransform touch, float touchRadius) =>
        stickHandler.Configure(touchRect, stick, touch, touchRadius);

    /// <summary>
    /// The wrapped handler gets callbacks even if the caller gave none, so the null check sits
    /// inside the lambda. The caller's onJump is dropped, and every jump is answered with false.
    /// </summary>
    public void Subscribe(SceneCamera? uiCamera, Action<Vector2>? onTouch, Func<bool>? onJump) =>
        stickHandler.Subscribe(uiCamera, vector => onTouch?.Invoke(Restrict(vector)), () => false);

    public void Unsubscribe() => stickHandler.Unsubscribe();

    public void OnJumpComplete() => stickHandler.OnJumpComplete();

    public void Reset() => stickHandler.Reset();

    public void OnPointerDown(PointerEvent pointer) => stickHandler.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => stickHandler.OnPointerUp(pointer);

    public void OnDrag(PointerEvent pointer) => stickHandler.OnDrag(pointer);

    /// <summary>
    /// Also receives the zero vector that the wrapped handler may send on release or reset, so zero
    /// has to map to zero or the stick would never report rest.
    /// </summary>
    protected abstract Vector2 Restrict(Vector2 vector);
}
