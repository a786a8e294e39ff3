/*
 * Plays at random from a seed, through touches and screen sizes alone. Act may first resize the
 * screen and then gives each finger one move: a finger that is up may press, and one that is down
 * either lifts or drags on. The _fingers array remembers where each one is, with null for up, and
 * must agree with what the touch screen was told.
 */
using Pennon.Engine.Canvases;

namespace Pennon.Lab.Players;

/// <summary>Presses, drags and lifts three fingers anywhere, often on a control, and now and then resizes the screen.</summary>
public sealed class Monkey(int seed) : IPlayer
{
    private const float PressesPerSecond = 2;
    private const float LiftsPerSecond = 1.5f;
    private const float ResizesPerSecond = 0.05f;
    private const float ShareAimedAtControls = 0.5f;
    /// <summary>
    /// The most a finger moves along one axis: at 30 frames a second, 1500 / 30 = 50 pixels a
    /// frame.
    /// </summary>
    private const float DragPixelsPerSecond = 1500;

    private static readonly (int Width, int Height)[] Screens =
    [
        (1280, 720),
        (960, 540),
        (1024, 768),
        (2560, 1080),
        (3840, 2160),
        (720, 1280),
        (320, 200),
    ];

    /// <summary>
    /// All chance comes from this one generator, so adding or reordering a draw changes everything
    /// a seed does afterwards.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly TouchScreen _touches = Runtime.Current.Touches;
    private readonly Vector2?[] _fingers = new Vector2?[3];

    public void Act(float delta)
    {
        if (Happens(ResizesPerSecond, delta))
        {
            var (width, height) = Screens[_random.Next(Screens.Length)];
            Runtime.Current.Resize(width, height);
        }

        for (var finger = 0; finger < _fingers.Length; finger++)
            _fingers[finger] = Use(finger, delta);
    }

    public void LetGo()
    {
        for (var finger = 0; finger < _fingers.Length; finger++)
            _touches.Cancel(finger);
        // Forgets the places too, or the next Act would drag fingers that are no longer down.
        Array.Clear(_fingers);
    }

    /// <summary>Returns where the finger is afterwards, if it is down.</summary>
    private Vector2? Use(int finger, float delta)
    {
        if (_fingers[finger] is not { } place)
        {
            if (!Happens(PressesPerSecond, delta))
                return null;
            place = PickPlace();
            _touches.Press(finger, place);
            return place;
        }

        if (Happens(LiftsPerSecond, delta))
        {
            _touches.Lift(finger);
            return null;
        }

        // Stretches the unit square to run from -1 to 1 on both axes, so a drag can go any way.
        place += (InUnitSquare() * 2 - Vector2.One) * DragPixelsPerSecond * delta;
        _touches.Move(finger, place);
        return place;
    }

    private Vector2 PickPlace()
    {
        var controls = _touches.Shortcuts;
        var aims = controls.Count > 0 && _random.NextSingle() < ShareAimedAtControls;
        // A control without a touch point gives null, and the press then falls anywhere on the
        // screen, as it does when no control is aimed at.
        return (aims ? controls[_random.Next(controls.Count)].FindTouchPoint() : null) ?? InUnitSquare() * Screen.Size;
    }

    private Vector2 InUnitSquare() => new(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// Turns a rate into a chance per frame: 2 a second at 1/30 s gives about 0.067. A product of 1
    /// or more happens every time.
    /// </summary>
    private bool Happens(float timesPerSecond, float delta) => _random.NextSingle() < timesPerSecond * delta;
}
