/*
 * Owns the stick's rectangles and passes pointer events to the current handler. OnCreate installs
 * a StickHandler that returns to the base's initial position. The view keeps the camera and
 * callbacks it was given, so subscribing and swapping handlers can come in either order.
 */
using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;

namespace Game.Ui.Stick;

/// <summary>The stick's touch area. It hands its touches to a handler that can be swapped at any time.</summary>
/// <param name="stick">The knob, a child of the base.</param>
/// <param name="touch">The base, a child of the touch area.</param>
public sealed class StickView(RectTransform stick, RectTransform touch, float touchRadius)
    : CanvasElement,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler
{
    private Vector3 _defaultStickPosition;
    private SceneCamera? _uiCamera;
    private Action<Vector2>? _onTouch;
    private Func<bool>? _onJump;
    private IStickHandler? _stickHandler;

    /// <summary>
    /// Throws while there is no handler, whereas the pointer methods, Reset and OnJumpComplete
    /// simply do nothing then.
    /// </summary>
    public IStickHandler StickHandler =>
        _stickHandler ?? throw new InvalidOperationException("[StickView] The stick is not in a scene yet");

    public void SetDefaultStick() => SetStickHandler(new StickHandler(_defaultStickPosition));

    /// <summary>
    /// The old handler is unsubscribed first, because the new one may wrap it: the other way round,
    /// the subscription just passed through to it would be wiped out. Before the view's own
    /// Subscribe the camera is null, which leaves a StickHandler idle.
    /// </summary>
    public void SetStickHandler(IStickHandler handler)
    {
        _stickHandler?.Unsubscribe();
        _stickHandler = handler;
        handler.Configure(RectTransform, stick, touch, touchRadius);
        handler.Subscribe(_uiCamera, _onTouch, _onJump);
    }

    public void Subscribe(SceneCamera uiCamera, Action<Vector2> onTouch, Func<bool> onJump)
    {
        (_uiCamera, _onTouch, _onJump) = (uiCamera, onTouch, onJump);
        _stickHandler?.Subscribe(uiCamera, onTouch, onJump);
    }

    public void OnPointerDown(PointerEvent pointer) => _stickHandler?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => _stickHandler?.OnPointerUp(pointer);

    public void OnDrag(PointerEvent pointer) => _stickHandler?.OnDrag(pointer);

    public void Reset() => _stickHandler?.Reset();

    public void OnJumpComplete() => _stickHandler?.OnJumpComplete();

    protected override void OnCreate()
    {
        // Read before a touch can move the base, and before SetDefaultStick hands the value on.
        _defaultStickPosition = touch.LocalPosition;
        SetDefaultStick();
    }
}
