using Pennon.Engine.Canvases;

namespace Pennon.Lab.Players;

/// <summary>Works the controls that are shown, with a finger for the stick, one for the pad and one for buttons.</summary>
public sealed class Hands
{
    private const int StickFinger = 0;
    private const int PadFinger = 1;
    private const int ButtonFinger = 2;

    /// <summary>A drag that pushes the stick to its rim, as a share of the screen's longer side.</summary>
    private const float FullPush = 0.25f;

    private readonly TouchScreen _touches = Runtime.Current.Touches;
    private Vector2 _stickOrigin;
    private Vector2 _onPad;

    /// <summary>Pushes the stick fully that way, or holds it in the middle for a zero vector.</summary>
    public void Steer(Vector2 direction)
    {
        if (Hold(StickFinger, ControlRole.Move, ref _stickOrigin))
            _touches.Move(
                StickFinger,
                _stickOrigin + direction.Normalized * FullPush * Math.Max(Screen.Width, Screen.Height)
            );
    }

    /// <summary>Drags over the pad by so many pixels.</summary>
    public void Drag(Vector2 pixels)
    {
        if (pixels != Vector2.Zero && Hold(PadFinger, ControlRole.Look, ref _onPad))
            _touches.Move(PadFinger, _onPad += pixels);
    }

    /// <summary>False when no such control is within a finger's reach.</summary>
    public bool Tap(ControlRole role)
    {
        if (_touches.PointOf(role) is not { } point)
            return false;
        _touches.Tap(ButtonFinger, point);
        return true;
    }

    public void LetGo()
    {
        _touches.Cancel(StickFinger);
        _touches.Cancel(PadFinger);
    }

    private bool Hold(int finger, ControlRole role, ref Vector2 place)
    {
        if (_touches.HeldBy(finger) is not null)
            return true;
        if (_touches.PointOf(role) is not { } point)
            return false;
        _touches.Press(finger, place = point);
        return true;
    }
}
