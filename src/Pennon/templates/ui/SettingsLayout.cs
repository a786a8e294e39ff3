/*
 * Lays out the settings window: a shaded area that closes it, a card with three switches and two
 * sliders, and a hint for the menu key. Build makes each line with Row, then puts a Switch or
 * Slider at its right end. The finished controls go to the view, and no setting is read or saved
 * here.
 */
using Db.GameSettings;
using Game.Ui.InGameSettings;
using Game.Utils.Ui;
using Pennon.Engine.Canvases;
using R3;

namespace Templates.Ui;

public static class SettingsLayout
{
    private const float RowWidth = 464f;
    private const float RowStep = 58f;

    public static InGameSettingsView Build(SceneObject root)
    {
        root.Add(new FreeCursor());
        // Made before the card so that it lies beneath it. It has no face to tint, and answers the
        // menu key as well as a press outside the card.
        var closeArea = root.Cover("CloseArea").Shade(0.5f).Button(face: null, ControlRole.Menu);

        // Five rows end at 86 + 4 * 58 + 50 = 368 and the confirm button starts at 398. A sixth
        // row would end at 426 and run into it, so the card would have to grow.
        var card = root.Box("Card", Anchor.Centre, 0f, 6f, 520f, 480f).Card();
        card.Box("Title", Anchor.Top, 0f, -20f, 300f, 52f).Caption("SETTINGS", 32f, Theme.Accent);
        card.Add(new PopIn());

        // The card's lower edge is at -234 and the hint's upper edge at -248, which leaves 14
        // between them.
        var hint = root.Box("Hint", Anchor.Centre, 0f, -268f, 250f, 40f);
        hint.Panel(Shape.Disc, opacity: 0.94f);
        hint.Key(ControlRole.Menu, Anchor.Left, 38f, 0f);
        hint.Box("Text", Anchor.Right, -16f, 0f, 170f, 24f).Caption("Close without saving", 16f, Theme.Muted);

        return new InGameSettingsView
        {
            CloseArea = closeArea,
            ToggleSound = Switch(Row(card, 0, Icon.VolumeHigh, "Sound")),
            ToggleMusic = Switch(Row(card, 1, Icon.Music, "Music")),
            ToggleDpad = Switch(Row(card, 2, Icon.Gamepad, "D-pad")),
            SliderSensitivity = Slider(Row(card, 3, Icon.Crosshairs, "Sensitivity")),
            SliderTurnSpeed = Slider(Row(card, 4, Icon.Rotate, "Turn speed")),
            ButtonConfirm = card.Box("Confirm", Anchor.Bottom, 0f, 28f, 240f, 54f).MainButton("CONFIRM"),
        };
    }

    private static SceneObject Row(SceneObject card, int place, Icon icon, string title)
    {
        // The title also names the object. Place counts from zero, so place 3 starts 260 below the
        // top of the card.
        var row = card.Box(title, Anchor.Top, 0f, -86f - place * RowStep, RowWidth, 50f);
        row.Paint(Shape.Panel(Theme.Radius), Color.White.Faded(0.06f));
        row.Spot("Icon", Anchor.Left, 30f, 0f, 22f).Glyph(icon, Theme.Muted);
        row.Box("Title", Anchor.Left, 58f, 0f, 160f, 30f).Caption(title, 20f, alignment: TextAlignment.Left);
        return row;
    }

    /// <summary>A bright knob that slides over a dark track, and covers the word that does not hold.</summary>
    private static ToggleView Switch(SceneObject row)
    {
        var track = row.Box("Switch", Anchor.Right, -10f, 0f, 104f, 34f);
        var face = track.Paint(Shape.Disc, Theme.Ink).Edged(1.5f, Theme.Rim.Colour);
        // Off and on name the places where the knob rests, not the words written there. At the
        // left the knob covers "ON" and leaves "OFF" to be read, which is why the captions look
        // swapped.
        var off = track.Box("Off", Anchor.Centre, -24f, 0f, 48f, 26f);
        var on = track.Box("On", Anchor.Centre, 24f, 0f, 48f, 26f);
        off.Caption("ON", 15f, Theme.Accent);
        on.Caption("OFF", 15f, Theme.Muted);

        // Made after both words, so that it is drawn over them.
        var knob = track.Box("Knob", Anchor.Centre, 24f, 0f, 48f, 26f).Paint(Shape.Disc, Theme.Muted);
        var toggle = track.Add(new UiToggle { Face = face });
        // Only the colour is handled here; ToggleView receives the knob with its two resting
        // places.
        toggle.Changed.Subscribe(isOn => knob.Colour = isOn ? Theme.Accent : Theme.Muted);
        return track.Add(new ToggleView(toggle, knob.RectTransform, on.Rectangle(), off.Rectangle()));
    }

    private static UiSlider Slider(SceneObject row)
    {
        // At 44 the area is much taller than the bar of 12, which gives a finger more to hit.
        var area = row.Box("Slider", Anchor.Right, -24f, 0f, 210f, 44f);
        var fill = area.Box("Track", Anchor.Centre, 0f, 0f, 214f, 12f).Bar(Theme.Accent, Theme.DeepAccent);
        var handle = area.Spot("Handle", Anchor.Left, 0f, 0f, 24f).Paint(Shape.Disc, Color.White, Theme.Muted);
        handle.Shadow = Theme.DropShadow;
        // Both sliders take their limits from the settings type, so they offer the same range and
        // follow it if it changes.
        return area.Add(
            new UiSlider(GameSettingsVo.LeastRate, GameSettingsVo.GreatestRate)
            {
                Fill = fill,
                Handle = handle.RectTransform,
                Face = fill,
            }
        );
    }
}
