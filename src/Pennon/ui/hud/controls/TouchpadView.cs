using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Input.Touchpad;

/// <summary>The area in which a drag turns the view.</summary>
/// <param name="touchThresholdDeltaPos">The longest drag that still counts as a tap, in pixels.</param>
public sealed class TouchpadView(float touchThresholdDeltaPos) : UiView, IDragHandler, IPointerUpHandler
{
    private Action<Vector2>? _touchAction;
    private float _dragMagnitude;
    private bool _activated = true;
    private PointerEvent? _eventData;

    public bool HasInput { get; private set; }

    /// <summary>This frame's drag in pixels: x right, y down.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Sets what a tap calls, with the place of its release.</summary>
    public void SetTouchAction(Action<Vector2>? touchAction) => _touchAction = touchAction;

    public void SetActivated(bool activated)
    {
        _activated = HasInput = activated;
        if (!activated)
            (Velocity, _eventData) = (Vector2.Zero, null);
    }

    public void SetDragPointerEventData(PointerEvent eventData) => _eventData = eventData;

    public void OnDrag(PointerEvent pointer)
    {
        _eventData = pointer;
        _dragMagnitude += pointer.Delta.Length();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_dragMagnitude <= touchThresholdDeltaPos)
            _touchAction?.Invoke(pointer.Position);
        _dragMagnitude = 0f;
    }

    /// <summary>Turns the pending drag, if there is one, into this frame's input.</summary>
    public void ConsumeDrag()
    {
        if (!_activated)
            return;

        HasInput = _eventData is not null;
        Velocity = _eventData is { Delta: var delta } ? delta with { Y = -delta.Y } : Vector2.Zero;
        _eventData = null;
    }
}
