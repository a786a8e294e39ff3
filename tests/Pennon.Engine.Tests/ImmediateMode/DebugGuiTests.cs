/*
 * Drives an immediate-mode panel with a simulated mouse: the input changes between steps, the
 * panel's controls read it while drawing, and the panel keeps the results for the assertions.
 */
using Pennon.Engine.Devices;
using Pennon.Engine.ImmediateMode;

namespace Pennon.Engine.Tests.ImmediateMode;

public sealed class DebugGuiTests : EngineTest
{
    [Fact]
    public void A_click_within_one_frame_counts_once_and_a_slider_keeps_the_mouse_that_gripped_it()
    {
        var panel = Spawn().Add(new Panel());
        var mouse = Runtime.Devices;

        // Mouse heights count up from the bottom and the panel's rectangles down from the top, so
        // this is y = 10, inside the button.
        mouse.MousePosition = new Vector2(50f, Screen.Height - 10f);
        mouse.Press(Key.LeftMouseButton);
        mouse.Release(Key.LeftMouseButton);
        Step(3);
        Assert.Equal((1, 1f), (panel.Clicks, panel.Value));

        mouse.MousePosition = new Vector2(10f, Screen.Height - 60f);
        mouse.Press(Key.LeftMouseButton);
        Step();
        // Halfway along the slider gives 1 + 0.5 × 9 = 5.5. The button under the pointer must
        // ignore a release whose press began elsewhere.
        mouse.MousePosition = new Vector2(50f, Screen.Height - 10f);
        mouse.Release(Key.LeftMouseButton);
        Step(3);
        Assert.Equal((1, 5.5f), (panel.Clicks, panel.Value));
    }

    private sealed class Panel : Component, IGuiDrawable
    {
        public int Clicks { get; private set; }

        public float Value { get; private set; } = 1f;

        public void DrawGui()
        {
            Clicks += DebugGui.Button(new Rect(0f, 0f, 100f, 30f), "Go") ? 1 : 0;
            Value = DebugGui.Slider(new Rect(0f, 50f, 100f, 30f), Value, 1f, 10f);
        }
    }
}
