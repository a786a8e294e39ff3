using Pennon.Engine.Canvases;

namespace Pennon.Tests.Views;

/// <summary>One finger on the stick and one on the touch pad.</summary>
internal sealed class Thumbs(Match match)
{
    private const int Left = 0;
    private const int Right = 1;
    private const float StickReach = 200;

    private Vector2? _stick;

    public void Push(Vector2 direction)
    {
        if (_stick is null)
        {
            _stick = match.PointOf(ControlRole.Move)!;
            match.Touches.Press(Left, _stick.Value);
            match.Step();
        }

        match.Touches.Move(Left, _stick.Value + direction * StickReach);
    }

    /// <summary>Drags the pad by so many pixels in one frame.</summary>
    public void Swipe(Vector2 pixels, float delta = 1 / 30f)
    {
        var start = match.PointOf(ControlRole.Look)!.Value;
        match.Touches.Press(Right, start);
        match.Touches.Move(Right, start + pixels);
        match.Step(delta: delta);
        match.Touches.Lift(Right);
    }
}
