/*
 * Lays out what a player sees of the fight itself. The crosshair is built at once from small
 * discs, while the hero markers and damage arrows are given to their collections as templates,
 * with Marker and DamageArrow as the methods that build one item. Each item carries its own
 * CanvasGroup, so it can fade without its neighbours.
 */
using Game.Ui.Crosshair;
using Game.Ui.DamageIndicator;
using Game.Ui.HeroIndicator;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>What is drawn into the fight: markers, the crosshair and the damage arrows.</summary>
public static class CombatLayouts
{
    private const float BracketRest = 17f;

    /// <summary>Across the circle that the damage arrows stand on: an arrow from ahead just clears the banners.</summary>
    private const float ArrowOrbit = 290f;

    public static HeroIndicatorsView Markers(SceneObject root) =>
        new()
        {
            HeroIndicatorCollection = root.Add(new HeroIndicatorUiCollection(new("Marker", Marker), root.Transform)),
        };

    public static DamageIndicatorView DamageArrows(SceneObject root) =>
        new(root.Add(new DamageDirectionCollection(new("DamageArrow", DamageArrow), root.Transform)));

    /// <summary>
    /// The four outer marks hang under a parent of their own, which the view receives beside the
    /// single marks, so they can be moved together without the inner dot.
    /// </summary>
    public static CrosshairView Crosshair(SceneObject view)
    {
        var root = view.Spot("Crosshair", Anchor.Centre, 0f, 0f, 64f);
        var hit = root.Cover("Hit", 8f);
        hit.Paint(Shape.Ring(3f), Theme.Accent);
        var inner = Mark(root, Vector2.Zero, new Vector2(8f));
        var outer = root.Cover("Outer");
        return new CrosshairView(
            root,
            root.Add(new CanvasGroup()),
            hit.Add(new CanvasGroup()),
            inner,
            outer.Transform,
            imageOuterTop: Mark(outer, new(0f, BracketRest), new(6.5f, 14f)),
            imageOuterRight: Mark(outer, new(BracketRest, 0f), new(14f, 6.5f)),
            imageOuterLeft: Mark(outer, new(-BracketRest, 0f), new(14f, 6.5f)),
            imageOuterBottom: Mark(outer, new(0f, -BracketRest), new(6.5f, 14f))
        )
        {
            // Comes to 21, and is derived from the resting distance so that it stays 4 beyond it
            // when BracketRest changes.
            OuterDelta = BracketRest + 4f,
            IdleColor = Color.White,
            FocusColor = Theme.Accent,
        };
    }

    /// <summary>
    /// A disc stretched to the given size: 6.5 by 14 stands upright above and below the centre, 14
    /// by 6.5 lies at the sides.
    /// </summary>
    private static UiImage Mark(SceneObject parent, Vector2 place, Vector2 size) =>
        parent
            .Box("Mark", Anchor.Centre, place.X, place.Y, size.X, size.Y)
            .Paint(Shape.Disc, Color.White)
            .Edged(1.2f, Theme.Ink);

    private static HeroIndicatorLinkableUiView Marker()
    {
        // It stands on its point, and is hidden as soon as this rectangle would leave the screen.
        var marker = Layout.Item("Marker", 72f, 34f);
        marker.Rectangle().Pivot = Anchor.Bottom;
        // Wider than the marker's 72, so a long name can spread out without enlarging the
        // rectangle that must stay on the screen. The name takes 20 of the height and the bar 11,
        // which leaves 1 between them.
        var root = marker.Box("Root", Anchor.Top, 0f, 0f, 150f, 32f);
        var name = root.Box("Name", Anchor.Top, 0f, 0f, 150f, 20f).Caption("", 15f).Outlined();
        var track = root.Box("Health", Anchor.Bottom, 0f, 0f, 64f, 11f);
        var back = track.Paint(Shape.Disc, Theme.Ink).Edged(2f, Theme.Ink);
        // White is only a start: the colours for each side are given to the view below, for both
        // the bar and its back.
        var bar = track.Cover("Fill", 2f).Paint(Shape.Disc, Color.White);
        return marker.Add(
            new HeroIndicatorLinkableUiView(root, marker.Add(new CanvasGroup()), name, bar, back)
            {
                FriendlyHealthBarColor = Theme.Blue.Light,
                FriendlyHealthBarBackColor = Theme.Blue.Dark,
                OppositeHealthBarColor = Theme.Red.Colour,
                OppositeHealthBarBackColor = Theme.Red.Dark,
            }
        );
    }

    private static DamageIndicatorElement DamageArrow()
    {
        // The item is a square round the middle and the arrow hangs at its top edge, raised by 20,
        // so it reaches from 115 to 165 from the centre. Turning the whole item about its centre
        // carries the arrow round the circle.
        var arrow = Layout.Item("DamageArrow", ArrowOrbit, ArrowOrbit);
        arrow
            .Box("Arrow", Anchor.Top, 0f, 20f, 112f, 50f)
            .Paint(Outlines.DamageArrow, Theme.Red.Colour)
            .Edged(2f, Color.White)
            .Glowing(Theme.Ink.Faded(0.6f), 5f);
        return arrow.Add(new DamageIndicatorElement(arrow.Add(new CanvasGroup()), hideDelayTime: 0.6f, hideTime: 0.5f));
    }
}
