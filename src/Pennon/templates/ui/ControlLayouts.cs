using Game.Ui.Input.Attack;
using Game.Ui.Input.Move;
using Game.Ui.Input.Touchpad;
using Game.Ui.Stick;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The stick at the bottom left, the attack button at the bottom right, and the touch pad under both.</summary>
public static class ControlLayouts
{
    private const float StickRadius = 46f;
    private const float LongestTap = 10f;

    /// <summary>From a bottom corner of the screen to the centre of its control.</summary>
    private static readonly Vector2 Inset = new(112f, 112f);
    private static readonly Vector2 StickArea = new(420f, 340f);

    public static MoveView Move(SceneObject root)
    {
        // A key's finger lands on the area's pivot, so that is where the base rests.
        var area = root.Box("Stick", Anchor.BottomLeft, Inset.X, Inset.Y, StickArea.X, StickArea.Y);
        var rest = area.Rectangle().Pivot = Inset / StickArea;
        area.Add(new Shortcut(ControlRole.Move));

        var touch = area.Spot("[Touchpad] Rect - touch", rest, 0f, 0f, 132f);
        touch.Panel(Shape.Disc, opacity: 0.42f);
        for (var turn = 0f; turn < 360f; turn += 90f)
            touch
                .Cover("Direction")
                .Turned(turn)
                .Box("Arrow", Anchor.Top, 0f, -11f, 16f, 10f)
                .Paint(Outlines.Arrowhead, Color.White.Faded(0.7f));
        touch.Key(ControlRole.Move, Anchor.Bottom, 0f, -18f);

        var knob = touch.Spot("Knob", Anchor.Centre, 0f, 0f, 56f);
        knob.Paint(Shape.Disc, Color.White, Theme.Muted).Shadow = Theme.DropShadow;
        return new MoveView(area.Add(new StickView(knob.Rectangle(), touch.Rectangle(), StickRadius)));
    }

    public static TouchpadView Touchpad(SceneObject root)
    {
        root.Add(new Shortcut(ControlRole.Look));
        return new TouchpadView(LongestTap);
    }

    public static AttackView Attack(SceneObject root)
    {
        var button = root.Spot("Button - Attack", Anchor.BottomRight, -Inset.X, Inset.Y, 132f);
        var face = button.Panel(Shape.Disc, opacity: 0.62f).Edged(4f, Theme.Accent);
        button.Key(ControlRole.Attack, Anchor.Bottom, 0f, -18f);
        return new AttackView
        {
            ImageAttack = button.Cover("Icon", 12f).Paint(Shape.Disc, Color.White),
            ButtonAttack = button.Button(face, ControlRole.Attack),
        };
    }
}
