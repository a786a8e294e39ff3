/*
 * Checks how touches reach the controls on a canvas. Tests report finger movements to Touches,
 * call Step so that handlers run, and compare what was heard; Pick is asked directly for what lies
 * under a point. First lies on a square placed at the default position, and Second is off it, on a
 * square placed at 200.
 */
using Pennon.Engine.Canvases;
using R3;

namespace Pennon.Engine.Tests.Canvases;

public sealed class TouchTests : CanvasTest
{
    private static readonly Vector2 First = new(50f, 50f);
    private static readonly Vector2 Second = new(250f, 50f);

    private readonly List<string> _heard = [];

    [Fact]
    public void Each_finger_gets_one_drag_a_frame_with_all_of_its_motion_wherever_it_goes()
    {
        var (left, right) = (Place(new DragLog()), Place(new DragLog(), x: 200f));
        Touches.Press(1, First);
        Touches.Press(2, Second);

        Touches.Move(1, First + new Vector2(5f, 0f));
        Touches.Move(2, Second + new Vector2(0f, 7f));
        Touches.Move(1, Second);
        Step(2);

        // Both moves of the first finger are summed into one delta of (200, 0). It goes to the
        // square where the press began, though the finger ends on the other, and the second frame
        // adds nothing because no finger moved.
        Assert.Equal([Second - First], left.Deltas);
        Assert.Equal([new Vector2(0f, 7f)], right.Deltas);
    }

    [Fact]
    public void Only_a_finger_that_lifts_on_its_button_clicks_it()
    {
        PlaceButton();

        // Three gestures are reported before a single step, and none may be lost or merged. The
        // first clicks, the second lifts off the button and the third is cancelled, so the last
        // two give only down and up.
        Touches.Tap(1, First);
        Touches.Press(1, First);
        Touches.Move(1, Second);
        Touches.Lift(1);
        Touches.Press(1, First);
        Touches.Cancel(1);
        Step();

        Assert.Equal(["down", "up", "click", "down", "up", "down", "up"], _heard);
    }

    [Fact]
    public void A_control_hidden_while_pressed_gets_no_release()
    {
        var button = PlaceButton();
        button.Face = button.Object.Add(new UiImage());
        Touches.Press(1, First);
        Step();

        button.Object.SetActive(false);
        // A frame must pass while the button is hidden. It is shown again before the finger lifts,
        // so the missing release comes from the hiding and not from the button being out of reach.
        Step();
        button.Object.SetActive(true);
        Touches.Lift(1);
        Step();

        Assert.Equal(["down"], _heard);
        Assert.Equal(0f, button.Face.Highlight);
    }

    [Fact]
    public void What_lies_on_top_takes_the_touch_unless_its_group_lets_it_through()
    {
        var over = SpawnCanvas();
        var cover = over.Object.AddChild(new SceneObject("Cover", RectTransform.Stretched()));
        cover.Add(new TouchBlocker());
        Place(new TouchBlocker());
        // Same square and same canvas as the blocker before it, so the one added later is on top.
        var later = Place(new TouchBlocker()).Object;

        // Depth orders whole canvases: at -1 the cover lies beneath the squares, at 3 above them.
        over.Camera.Depth = -1;
        Assert.Same(later, Touches.Pick(First));

        over.Camera.Depth = 3;
        Assert.Same(cover, Touches.Pick(First));

        over.Object.Add(new CanvasGroup { BlocksTouches = false });
        Assert.Same(later, Touches.Pick(First));
    }

    [Fact]
    public void A_slider_follows_the_finger_and_stops_at_its_end()
    {
        var slider = Place(new UiSlider(2f, 6f) { Fill = new UiImage() });

        Touches.Press(1, new Vector2(25f, 50f));
        Step();
        // A quarter of the way along 100 units, from 2 to 6, is 2 + 0.25 * 4 = 3.
        Assert.Equal(3f, slider.Value, 0.001f);
        Assert.Equal(0.25f, slider.Fill!.FillAmount, 0.001f);

        // x = 250 is far past the slider's right end, so the value stops at 6.
        Touches.Move(1, Second);
        Step();
        Assert.Equal(6f, slider.Value);
    }

    private UiButton PlaceButton()
    {
        var button = Place(new UiButton());
        button.Pressed.Subscribe(_ => _heard.Add("down"));
        button.Released.Subscribe(_ => _heard.Add("up"));
        button.Clicked.Subscribe(_ => _heard.Add("click"));
        return button;
    }

    private sealed class DragLog : Component, IDragHandler
    {
        public List<Vector2> Deltas { get; } = [];

        public void OnDrag(PointerEvent pointer) => Deltas.Add(pointer.Delta);
    }
}
