/*
 * Checks two canvas widgets in a running engine: a switch whose mark slides, and a panel that fits
 * the screen's safe area. For each test the constructor builds a 1280 by 720 canvas; the test
 * hangs its objects under it, and only then places it in the scenes. Results are read after time
 * or a frame has passed.
 */
using Game.Utils.Ui;
using Pennon.Engine.Canvases;
using Utils;

namespace Pennon.Tests.Game;

public sealed class WidgetTests : EngineTest
{
    private readonly UiCanvas _canvas;

    public WidgetTests() => _canvas = UiCanvas.Build("Canvas", new Vector2(1280, 720));

    [Fact]
    public void A_switch_starts_on_and_its_mark_follows_both_a_finger_and_the_code()
    {
        var track = Box(_canvas.Object, x: 0);
        var (mark, on, off) = (Box(track.Object, x: 0), Box(track.Object, x: 20), Box(track.Object, x: -20));
        var view = track.Object.Add(new ToggleView(track.Object.Add(new UiToggle()), mark, on, off));
        Runtime.Scenes.Place(_canvas.Object);
        Assert.Equal((true, 20), Settled());

        Runtime.Touches.Tap(finger: 0, Screen.Size / 2);
        Assert.Equal((false, -20), Settled());

        // Turns the switch back only two frames later, when the mark may still be sliding towards
        // 20. The later value must win, so the mark has to settle at -20.
        view.SetValue(true);
        Step(2);
        view.SetValue(false);
        Assert.Equal((false, -20), Settled());

        (bool, float) Settled()
        {
            Wait(0.3f);
            return (view.Value, mark.LocalPosition.X);
        }
    }

    [Fact]
    public void A_safe_area_covers_a_screen_without_a_notch_at_any_size()
    {
        var panel = _canvas.Object.AddChild(new SceneObject("Panel", new RectTransform())).Add(new SafeArea());
        Runtime.Scenes.Place(_canvas.Object);
        Assert.Equal(_canvas.RectTransform.Rect, panel.RectTransform.Rect);

        Runtime.Resize(1024, 768);
        Step();

        Assert.Equal(_canvas.RectTransform.Rect, panel.RectTransform.Rect);
    }

    private static RectTransform Box(SceneObject parent, float x)
    {
        var box = RectTransform.At(Anchor.Centre, new Vector2(x, 0), new Vector2(60));
        parent.AddChild(new SceneObject("Box", box));
        return box;
    }
}
