/*
 * Turns pointer events into a stick vector while moving the base and its child, the knob. A touch
 * puts the base under the finger; each drag offsets the knob by at most the radius and reports
 * that offset divided by the radius; a release reports zero and lets both glide home. Configure
 * has to come before the first touch or Reset, as it supplies the rectangles. Pointer events are
 * ignored until Subscribe brings a camera.
 */
using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;

namespace Game.Ui.Stick;

/// <summary>A floating stick: its base jumps to where the finger lands, and its knob follows from there.</summary>
public sealed class StickHandler(Vector3 defaultPosition) : IStickHandler
{
    private const float ReturnTime = 0.25f;
    private const float MaxJumpSwipeTime = 0.15f;
    /// <summary>
    /// A swipe has to be longer than the radius divided by this.
    /// </summary>
    private const float JumpSwipesPerRadius = 6f;
    private const float MinJumpSwipeSteepness = 0.7f;

    private RectTransform _touchRect = null!;
    private RectTransform _stick = null!;
    private RectTransform _touch = null!;
    private float _touchRadius;
    /// <summary>
    /// Kept squared, like the swipe length below, so that lengths are compared without a square
    /// root.
    /// </summary>
    private float _touchRadiusSqr;
    private float _jumpSwipeLengthSqr;

    private SceneCamera? _camera;
    private Action<Vector2>? _onTouch;
    private Func<bool>? _onJump;
    /// <summary>
    /// True only while there is a camera, which is what allows the pointer methods to write
    /// _camera!.
    /// </summary>
    private bool _initialized;

    private Vector2 _local;
    /// <summary>
    /// The point from which drags are measured: a finger exactly here means a centred knob.
    /// </summary>
    private Vector2 _touchPoint;
    private Vector2 _touchDelta;
    private bool _hasTouch;

    private Vector2? _previousSwipePosition;
    private double _jumpSwipeTime;
    private Vector2 _touchDeltaBeforeJump;
    private bool _inJump;

    public void Configure(RectTransform touchRect, RectTransform stick, RectTransform touch, float touchRadius)
    {
        (_touchRect, _stick, _touch, _touchRadius) = (touchRect, stick, touch, touchRadius);
        _touchRadiusSqr = touchRadius * touchRadius;
        // A radius of 60 gives 3600 / 36 = 100, the square of a swipe length of 10.
        _jumpSwipeLengthSqr = _touchRadiusSqr / (JumpSwipesPerRadius * JumpSwipesPerRadius);
    }

    public void Subscribe(SceneCamera? uiCamera, Action<Vector2>? onTouch, Func<bool>? onJump) =>
        (_camera, _onTouch, _onJump, _initialized) = (uiCamera, onTouch, onJump, uiCamera is not null);

    public void Unsubscribe() => (_camera, _onTouch, _onJump, _initialized) = (null, null, null, false);

    /// <summary>
    /// Reports no vector yet: the knob starts in the centre of the base, and the first vector comes
    /// with a drag.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_initialized)
            return;

        _local = _touchRect.ScreenToLocal(pointer.Position, _camera!);
        _hasTouch = true;
        _touchPoint = _local;
        if (_inJump)
            Reanchor();
        else
            Place(new Vector3(_local, 0f), Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_initialized)
            return;

        _local = _touchRect.ScreenToLocal(pointer.Position, _camera!);
        RecordSwipe();
        if (_inJump)
        {
            Reanchor();
            return;
        }

        _touchDelta = _local - _touchPoint;
        // Limits the offset but keeps its direction. With a radius of 50, a finger at (60, 80)
        // from the touch point is 100 away; the knob stops at (30, 40) and the vector reported is
        // (0.6, 0.8).
        if (_touchDelta.LengthSquared() > _touchRadiusSqr)
            _touchDelta = Vector2.Normalize(_touchDelta) * _touchRadius;
        _stick.LocalPosition = new Vector3(_touchDelta, 0f);
        _onTouch?.Invoke(_touchDelta / _touchRadius);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_initialized)
            return;

        _hasTouch = false;
        // Reported at once, so movement stops on release and does not wait for the knob to glide
        // back.
        _onTouch?.Invoke(Vector2.Zero);
        if (_inJump)
            return;

        StopTweens();
        _touch.TweenLocalPosition(defaultPosition, ReturnTime);
        _stick.TweenLocalPosition(Vector3.Zero, ReturnTime);
    }

    public void OnJumpComplete()
    {
        if (!_inJump)
            return;

        _inJump = false;
        if (_hasTouch)
            Reanchor();
        else
            Reset();
    }

    /// <summary>
    /// Goes home without the glide. It does not check for a subscription: after Unsubscribe it
    /// still moves the rectangles, but reports to no one.
    /// </summary>
    public void Reset()
    {
        (_jumpSwipeTime, _hasTouch, _inJump) = (0f, false, false);
        _onTouch?.Invoke(Vector2.Zero);
        Place(defaultPosition, Vector2.Zero);
    }

    private void RecordSwipe()
    {
        // Without an earlier position the swipe is zero, which cannot pass the strict length test
        // below.
        var swipe = _local - (_previousSwipePosition ?? _local);
        // Steepness is the vertical share of the length, upwards or downwards. With a minimum
        // length of 10, a swipe of (5, 10) is about 11.2 long and passes, as 10 exceeds 7.8; (10,
        // 5) is as long but too flat.
        if (swipe.LengthSquared() > _jumpSwipeLengthSqr && MathF.Abs(swipe.Y) > MinJumpSwipeSteepness * swipe.Length())
            _jumpSwipeTime = Clock.UnscaledTime;
        _previousSwipePosition = _local;
    }

#pragma warning disable IDE0051 // The stick can jump on a swipe, but no mode turns that on.
    private bool ExecuteJump()
#pragma warning restore IDE0051
    {
        if (Clock.UnscaledTime - _jumpSwipeTime > MaxJumpSwipeTime)
            return false;

        _touchDeltaBeforeJump = _touchDelta;
        return _onJump?.Invoke() ?? false;
    }

    /// <summary>Moves the base under the finger so that the knob stands as it did before the jump.</summary>
    private void Reanchor()
    {
        _touchPoint = _local - _touchDeltaBeforeJump;
        Place(new Vector3(_touchPoint, 0f), _touchDeltaBeforeJump);
    }

    /// <summary>
    /// Tweens are stopped first, since a glide home that is still running would overwrite the
    /// positions set here.
    /// </summary>
    private void Place(Vector3 basePosition, Vector2 knobOffset)
    {
        StopTweens();
        _touch.LocalPosition = basePosition;
        _stick.LocalPosition = new Vector3(knobOffset, 0f);
    }

    private void StopTweens()
    {
        _touch.KillTweens();
        _stick.KillTweens();
    }
}
