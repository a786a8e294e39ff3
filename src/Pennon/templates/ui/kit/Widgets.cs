using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The small assemblies that several layouts share. Each fills the rectangle that it is given.</summary>
public static class Widgets
{
    private const float KeyHeight = 23f;

    /// <summary>Shows the key of a role, centred a little off a point of the parent.</summary>
    public static void Key(this SceneObject parent, ControlRole role, Vector2 anchor, float x, float y) =>
        parent.Spot("Key", anchor, x, y, KeyHeight).Add(new KeyCap(role));

    public static UiButton Button(this SceneObject target, Graphic? face, ControlRole role)
    {
        target.Add(new Shortcut(role));
        return target.Add(new UiButton { Face = face });
    }

    /// <summary>The one bright button of a window.</summary>
    public static UiButton MainButton(this SceneObject target, string text)
    {
        var face = target
            .Paint(Shape.Panel(Theme.Radius), Theme.Accent, Theme.DeepAccent)
            .Edged(2f, Color.White.Faded(0.45f));
        face.Shadow = Theme.DropShadow;
        target
            .Box("Text", Anchor.Left, 14f, 0f, target.Rectangle().SizeDelta.X - 90f, 36f)
            .Caption(text, 22f, Theme.Ink);
        target.Key(ControlRole.Confirm, Anchor.Right, -48f, 0f);
        return target.Button(face, ControlRole.Confirm);
    }

    public static UiButton IconButton(this SceneObject target, Icon icon, ControlRole role)
    {
        var face = target.Panel(Shape.Disc);
        target.Cover("Icon", 12f).Glyph(icon);
        target.Key(role, Anchor.Bottom, 0f, -10f);
        return target.Button(face, role);
    }

    /// <summary>A sunken track, and in it the fill that is returned.</summary>
    public static UiImage Bar(this SceneObject target, Color top, Color bottom, float inset = 2f)
    {
        target.Paint(Shape.Disc, Theme.Ink.Faded(0.9f)).Border = Theme.Rim with { Width = 1f };
        return target.Cover("Fill", inset).Paint(Shape.Disc, top, bottom);
    }

    /// <summary>A team's frame, and in it the image that takes a hero's portrait.</summary>
    public static UiImage Portrait(this SceneObject target, TeamStyle team)
    {
        target.Paint(team.Frame, team.Colour, team.Dark).Shadow = Theme.DropShadow;
        var icon = target.Cover("Icon", 2f).Paint(team.Frame, Color.White);
        target.Cover("Frame").Paint(team.Frame, Color.White).Edged(3f, team.Light).FillOpacity = 0f;
        return icon;
    }

    /// <summary>What covers a portrait while its hero is dead.</summary>
    public static SceneObject DeathVeil(this SceneObject portrait, TeamStyle team)
    {
        var veil = portrait.Cover("Dead", -0.5f);
        veil.Paint(team.Frame, Theme.Ink.Faded(0.78f));
        veil.Cover("Skull", portrait.Rectangle().SizeDelta.X * 0.28f).Glyph(Icon.Skull, Theme.Muted);
        return veil.Hidden();
    }
}
