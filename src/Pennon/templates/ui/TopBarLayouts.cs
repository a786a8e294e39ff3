/*
 * Lays out the top bar in three parts, each returned as a view for the caller: the roster with the
 * settings button, the stats button, and the score plate. All hang from the top edge of the root
 * and share the measures below, so the parts line up although they are built separately. Within a
 * slot, the order of calls is the order of drawing: portrait, then death veil, then whatever must
 * stay visible over both.
 */
using Game.Ui.Heroes;
using Game.Ui.InGameScore;
using Game.Ui.Stats;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The top of the screen: a team in each corner, and between them the score and two buttons.</summary>
public static class TopBarLayouts
{
    private const float PlayerWidth = 250f;
    private const float SlotSize = 54f;
    /// <summary>
    /// Leaves 10 units between neighbouring slots of SlotSize.
    /// </summary>
    private const float SlotStep = 64f;
    /// <summary>
    /// A button spans 112 to 156 from the centre, 14 clear of the score plate, whose half width is
    /// 98.
    /// </summary>
    private const float ButtonOffset = 134f;
    private const float ButtonSize = 44f;

    /// <summary>The line that the score and the buttons are centred on.</summary>
    private const float Midline = -Theme.Margin - 28f;

    public static HeroesView Roster(SceneObject root) =>
        new()
        {
            FriendlyTeam = root.Add(
                new StaticLinkableHeroElements([PlayerSlot(root), MateSlot(root, 0), MateSlot(root, 1)])
            ),
            OppositeTeam = root.Add(
                new StaticLinkableHeroElements([EnemySlot(root, 0), EnemySlot(root, 1), EnemySlot(root, 2)])
            ),
            ButtonSettings = root.Spot("Settings", Anchor.Top, ButtonOffset, Midline, ButtonSize)
                .IconButton(Icon.Gear, ControlRole.Menu),
        };

    public static StatsOpenView StatsButton(SceneObject root) =>
        new()
        {
            ButtonStats = root.Spot("Stats", Anchor.Top, -ButtonOffset, Midline, ButtonSize)
                .IconButton(Icon.RankingStar, ControlRole.Peek),
        };

    public static InGameScoreView RunningScore(SceneObject root)
    {
        // Its centre lies 18 + 28 = 46 below the top, which is Midline; a new height needs a new
        // Midline too.
        var plate = root.Box("Plate", Anchor.Top, 0f, -Theme.Margin, 196f, 56f);
        plate.Panel(Shape.Panel(18f));
        plate.Spot("Flag", Anchor.Centre, 1f, 0f, 24f).Glyph(Icon.Flag, Theme.Accent);
        return new InGameScoreView(Tally(plate, Theme.Blue, -58f), Tally(plate, Theme.Red, 58f));
    }

    private static UiText Tally(SceneObject plate, TeamStyle team, float x)
    {
        // Centred 58 from the middle, a tile spans 24 to 92. That leaves a 6 unit rim at the
        // plate's end, the same as above and below, and 48 units between the tiles for the flag.
        var tile = plate.Box("Tally", Anchor.Centre, x, 0f, 68f, 44f);
        tile.Paint(Shape.Panel(13f), team.Light, team.Colour);
        return tile.Cover("Number").Caption("0", 32f).Outlined();
    }

    private static PlayerHeroElement PlayerSlot(SceneObject root)
    {
        var slot = root.Box("Player", Anchor.TopLeft, Theme.Margin, -Theme.Margin + 6f, PlayerWidth, 72f);
        // Starts 40 into the slot, so its left end runs under the portrait, which is 72 wide and
        // must be added later to cover it.
        var plate = slot.Box("Plate", Anchor.Right, 0f, 0f, PlayerWidth - 40f, 44f);
        plate.Panel(Shape.Disc);
        // Spans 78 to 242 of the slot's 250, beginning 6 past the portrait.
        var track = plate.Box("Health", Anchor.Right, -8f, 0f, 164f, 28f);
        var bar = track.Bar(Theme.Blue.Light, Theme.Blue.Colour);
        var text = track.Cover("Text").Caption("", 17f).Outlined();

        var face = slot.Box("Portrait", Anchor.Left, 0f, 0f, 72f, 72f);
        return slot.Add(
            new PlayerHeroElement(bar, text)
            {
                ImageIcon = face.Portrait(Theme.Blue),
                Dead = face.DeathVeil(Theme.Blue),
            }
        );
    }

    private static FriendlyHeroElement MateSlot(SceneObject root, int place)
    {
        // Continues to the right of the player's slot: 18 + 250 + 14 = 282 for place 0, and 346
        // for place 1.
        var x = Theme.Margin + PlayerWidth + 14f + place * SlotStep;
        var slot = root.Box("Mate", Anchor.TopLeft, x, -Theme.Margin, SlotSize, SlotSize);
        // The portrait comes first so that the veil covers it; the veil also takes its skull's
        // margin from the slot's width.
        var (icon, veil) = (slot.Portrait(Theme.Blue), slot.DeathVeil(Theme.Blue));
        // Straddles the slot's lower edge, from 8 below to 4 above, and is added after the veil so
        // that it stays on top.
        var bar = slot.Box("Health", Anchor.Bottom, 0f, -8f, SlotSize, 12f).Bar(Theme.Blue.Light, Theme.Blue.Colour);
        return slot.Add(new FriendlyHeroElement(bar) { ImageIcon = icon, Dead = veil });
    }

    private static OppositeHeroElement EnemySlot(SceneObject root, int place)
    {
        // Counts inwards from the right corner, so place 0 is the outermost, at -18, and place 2
        // is at -146.
        var slot = root.Box(
            "Enemy",
            Anchor.TopRight,
            -Theme.Margin - place * SlotStep,
            -Theme.Margin,
            SlotSize,
            SlotSize
        );
        return slot.Add(
            new OppositeHeroElement { ImageIcon = slot.Portrait(Theme.Red), Dead = slot.DeathVeil(Theme.Red) }
        );
    }
}
