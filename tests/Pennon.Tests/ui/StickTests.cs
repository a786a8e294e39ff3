/*
 * Drives an on-screen stick with simulated touches and checks the velocity its view reports. The
 * constructor builds a canvas with the stick's area, base and knob and places it in the scene.
 * Each test then goes through Push, which presses, drags and steps one frame, before it asserts.
 */
using Game.Ui.Input.Move;
using Game.Ui.Stick;
using Pennon.Engine.Canvases;

namespace Pennon.Tests.Ui;

public sealed class StickTests : EngineTest
{
    private const float Radius = 50f;
    private static readonly Vector2 Landing = new(200f, 100f);

    private readonly RectTransform _base = new();
    private readonly MoveView _move;

    public StickTests()
    {
        var canvas = UiCanvas.Build("Canvas", Screen.Size);
        var area = canvas.Object.AddChild(new SceneObject("Area", RectTransform.Stretched()));
        var knob = new RectTransform();
        area.AddChild(new SceneObject("Base", _base)).AddChild(new SceneObject("Knob", knob));
        _move = area.Add(new MoveView(area.Add(new StickView(knob, _base, Radius))));
        _move.InitializeStick(canvas.Camera);
        Runtime.Scenes.Place(canvas.Object);
    }

    /// <summary>
    /// An offset is divided by the radius of 50 and its length capped at 1: 25 gives 0.5, and
    /// (-300, -400), 500 long, gives (-0.6, -0.8). The forward handler drops the sideways part
    /// after the cap, so (300, 400) gives 0.8 and not 1.
    /// </summary>
    [Theory]
    [InlineData(null, 25f, 0f, 0.5f, 0f)]
    [InlineData(null, -300f, -400f, -0.6f, -0.8f)]
    [InlineData(typeof(ForwardStickHandler), 300f, 400f, 0f, 0.8f)]
    [InlineData(typeof(ForwardStickHandler), 0f, -50f, 0f, 0f)]
    [InlineData(typeof(EmptyStickHandler), 0f, 50f, 0f, 0f)]
    public void The_stick_measures_from_where_the_finger_landed(Type? restriction, float dx, float dy, float x, float y)
    {
        // The restriction wraps the handler already in place, and is set before the push so that
        // the move passes through both.
        if (restriction is not null)
            _move.Stick.SetStickHandler(
                (IStickHandler)Activator.CreateInstance(restriction, _move.Stick.StickHandler)!
            );

        Push(new Vector2(dx, dy));

        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), _move.Velocity), 0.001f);
    }

    [Fact]
    public void A_released_stick_stops_the_hero_at_once_and_glides_home()
    {
        Push(Vector2.One * Radius);

        Runtime.Touches.Lift(1);
        Step();
        Assert.Equal(Vector2.Zero, _move.Velocity);
        // The velocity drops within one frame, while the base is still on its way back.
        Assert.NotEqual(Vector3.Zero, _base.LocalPosition);

        Wait(0.3f);
        Assert.Equal(Vector3.Zero, _base.LocalPosition);
    }

    [Fact]
    public void Hiding_the_view_stops_the_hero_though_the_finger_goes_on()
    {
        Push(Vector2.One * Radius);

        _move.Hide();
        Runtime.Touches.Move(1, Vector2.Zero);
        Step();

        Assert.Equal(Vector2.Zero, _move.Velocity);
    }

    private void Push(Vector2 offset)
    {
        Runtime.Touches.Press(1, Landing);
        Runtime.Touches.Move(1, Landing + offset);
        Step();
    }
}
