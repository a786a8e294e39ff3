/*
 * Checks how MouseFinger and KeyFingers turn keys, mouse and focus into touches on canvas
 * controls. The constructor builds a canvas with controls of different roles, plus a pop-up that
 * starts inactive and covers the others when shown. A test changes Devices, lets Play run some
 * frames, and then compares what the Control objects have counted. The counters are not reset
 * within a test, so a later assertion sees the sum of its phases.
 */
using Pennon.Desktop.Input;
using Pennon.Engine.Canvases;
using Pennon.Engine.Devices;

namespace Pennon.Desktop.Tests.Input;

/// <summary>Keys and mouse against a small interface whose controls note what touches them.</summary>
public sealed class FingerTests : EngineTest
{
    private readonly MouseFinger _mouse;
    private readonly KeyFingers _keys;
    private readonly Control _pad;
    private readonly Control _stick;
    private readonly Control _attack;
    private readonly Control _stats;
    private readonly Control _settings;
    private readonly Control _closeArea;
    private readonly Control _confirm;

    public FingerTests()
    {
        App.TargetFrameRate = 30;
        (_mouse, _keys) = (new MouseFinger(Runtime), new KeyFingers(Devices, Runtime.Touches));
        var canvas = Runtime.Scenes.Place(UiCanvas.Build("Canvas", Screen.Size).Object);
        _pad = Add(canvas, ControlRole.Look, RectTransform.Stretched());
        _stick = Add(canvas, ControlRole.Move, Square(-500f));
        _attack = Add(canvas, ControlRole.Attack, Square(500f));
        _stats = Add(canvas, ControlRole.Peek, Square(300f));
        _settings = Add(canvas, ControlRole.Menu, Square(-300f));
        // Added last and stretched over the canvas, so that it lies on top of the other controls
        // while active. It shares the Menu role with _settings, which lets a test see which of the
        // two Escape reaches.
        _closeArea = Add(canvas, ControlRole.Menu, RectTransform.Stretched());
        _confirm = Add(_closeArea.Object, ControlRole.Confirm, Square(0f));
        PopUp.Add(new FreeCursor());
        PopUp.SetActive(false);
        // One frame runs with the pop-up closed before a test begins; the cursor test relies on it
        // to find the cursor already locked.
        Play();
    }

    private InputDevices Devices => Runtime.Devices;

    private SceneObject PopUp => _closeArea.Object;

    [Fact]
    public void A_key_held_under_a_pop_up_touches_nothing_and_takes_the_stick_by_its_origin_afterwards()
    {
        // W goes down while the stick is covered and stays held, so its touch may begin only once
        // the pop-up has gone.
        PopUp.SetActive(true);
        Devices.Press(Key.W);
        Play(frames: 2);
        Assert.Equal((0, 0), (_stick.Downs, _closeArea.Downs));

        PopUp.SetActive(false);
        Play(frames: 3);
        Assert.Equal((1, 0, 3), (_stick.Downs, _stick.Ups, _stick.Drags.Count));
        // In the stick's own coordinates the last drag must lie straight above the origin and
        // farther from it than the 100 units of height that Square gave the stick.
        var fromOrigin = _stick.RectTransform.ScreenToLocal(_stick.Drags[^1].Position, UiCanvas.Of(_stick).Camera);
        Assert.Equal(0f, fromOrigin.X, 0.01f);
        Assert.True(fromOrigin.Y > _stick.RectTransform.Rect.Height);

        // Covering the stick again must lift the finger of the key still held, without pressing
        // the pop-up instead.
        PopUp.SetActive(true);
        Play();
        Assert.Equal((1, 0), (_stick.Ups, _closeArea.Downs));
    }

    [Theory]
    [InlineData(Frame)]
    [InlineData(0.08f)]
    [InlineData(0.5f)]
    public void The_same_motion_of_the_mouse_turns_the_view_as_far_in_any_frame(float seconds)
    {
        Devices.MouseMotion = new Vector2(5000f, 0f);
        Play(seconds: seconds);

        // Delta has to shrink as the frame grows, so that Delta times DeltaTime stays at 5000 *
        // Frame. A frame twice as long must report half the Delta.
        Assert.Equal(5000f * Frame, Assert.Single(_pad.Drags).Delta.X * Clock.DeltaTime, 0.01f);
    }

    [Fact]
    public void Every_press_attacks_once_however_short_or_long()
    {
        // Both strikes come before the first frame and must still count as two clicks. Space, held
        // through five frames, adds only one, which makes three.
        Strike(Key.LeftMouseButton);
        Strike(Key.LeftMouseButton);
        Devices.Press(Key.Space);
        Play(frames: 5);

        Assert.Equal((3, 0), (_attack.Clicks, _pad.Downs));
    }

    [Fact]
    public void Escape_and_enter_reach_only_what_is_on_top()
    {
        Strike(Key.Escape, Key.Enter);
        Play();
        Assert.Equal((1, 0, 0), (_settings.Clicks, _closeArea.Clicks, _confirm.Clicks));

        PopUp.SetActive(true);
        Strike(Key.Escape, Key.Enter, Key.Space);
        Play();
        // The settings keep their 1 from the first phase: Escape now goes to the close area alone,
        // and Space does not get through to the covered attack.
        Assert.Equal((1, 1, 1, 0), (_settings.Clicks, _closeArea.Clicks, _confirm.Clicks, _attack.Clicks));
    }

    [Fact]
    public void A_pop_up_or_alt_frees_the_cursor_to_be_a_finger()
    {
        Assert.True(Devices.CursorLocked);
        PopUp.SetActive(true);
        Play();
        Assert.False(Devices.CursorLocked);

        PopUp.SetActive(false);
        Devices.Press(Key.Alt);
        // This is 300 left of the centre, where the settings lie. With Alt held the click must
        // land there, not trigger the attack as it does while the cursor is locked.
        Devices.MousePosition = Screen.Size / 2f - new Vector2(300f, 0f);
        Strike(Key.LeftMouseButton);
        Play();
        Assert.Equal((1, 0, false), (_settings.Clicks, _attack.Clicks, Devices.CursorLocked));
    }

    [Fact]
    public void Losing_the_focus_lifts_every_finger_without_a_click()
    {
        Devices.Press(Key.D);
        Devices.Press(Key.Tab);
        Play(frames: 2);
        Assert.Equal((1, 0), (_stats.Downs, _stats.Ups));

        // Neither key has been released, so the ups that follow come from the lost focus alone.
        Devices.HasFocus = false;
        Play();
        Assert.Equal((1, 1, 0, false), (_stick.Ups, _stats.Ups, _stats.Clicks, Devices.CursorLocked));
    }

    [Fact]
    public void A_cursor_that_a_debug_tool_captured_is_freed_by_a_pop_up()
    {
        (RawInput.CursorLocked, RawInput.CursorVisible) = (true, false);
        _mouse.FreeCursorIfWanted();
        Assert.True(Devices.CursorLocked);

        PopUp.SetActive(true);
        _mouse.FreeCursorIfWanted();
        Assert.Equal((false, true), (Devices.CursorLocked, Devices.CursorVisible));
    }

    private static RectTransform Square(float x) => RectTransform.At(Anchor.Centre, new(x, 0f), new(100f));

    private static Control Add(SceneObject parent, ControlRole role, RectTransform rectangle) =>
        parent.AddChild(new SceneObject($"{role}", rectangle)).Add(new Shortcut(role)).Object.Add(new Control());

    /// <summary>
    /// Presses and releases the keys before any frame runs, so a test can see that a press shorter
    /// than a frame is not lost.
    /// </summary>
    private void Strike(params Key[] keys)
    {
        Array.ForEach(keys, Devices.Press);
        Array.ForEach(keys, Devices.Release);
    }

    private void Play(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            // The fingers move before the runtime steps, so that the step can deliver their
            // touches within the same frame.
            _mouse.Update();
            _keys.Update(seconds);
            Runtime.Step(seconds);
        }
    }

    private sealed class Control : CanvasElement, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDragHandler
    {
        public int Downs { get; private set; }
        public int Ups { get; private set; }
        public int Clicks { get; private set; }
        public List<PointerEvent> Drags { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Downs++;

        public void OnPointerUp(PointerEvent pointer) => Ups++;

        public void OnClick(PointerEvent pointer) => Clicks++;

        public void OnDrag(PointerEvent pointer) => Drags.Add(pointer);
    }
}
