/*
 * Builds the score table shown during a match and the result screen at its end. Both get their
 * pair of team cards from Teams, where Team lays out a header, headings and hero rows and returns
 * the tally and rows as a Table. Stats and Result pass those on to their views, and Result adds
 * laurels, verdicts and the button for the next game.
 */
using Game.Ui.Score;
using Game.Ui.Stats;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The two teams side by side: at a glance during a match, and as its ending.</summary>
public static class ScoreboardLayouts
{
    /// <summary>
    /// The card's height of 332 fits exactly this many: the third row ends at 118 + 2 * 68 + 62 =
    /// 316, and a fourth would end at 384.
    /// </summary>
    private const int Rows = 3;
    /// <summary>
    /// Cards are 448 wide, so centres 234 to either side leave a gap of 20 between them.
    /// </summary>
    private const float TeamOffset = 234f;
    private const float RowWidth = 420f;
    /// <summary>
    /// Measured from the right edge. Header, headings and rows are all RowWidth wide, which is what
    /// keeps the columns in line.
    /// </summary>
    private const float KillsColumn = -112f;
    private const float DeathsColumn = -42f;

    public static StatsView Stats(SceneObject root)
    {
        root.Shade(0.3f).Add(new TouchBlocker());
        var (mine, theirs) = Teams(root, -24f);
        return new StatsView(mine.Tally, theirs.Tally) { FriendlyTeam = mine.Rows, OppositeTeam = theirs.Rows };
    }

    public static ScoreView Result(SceneObject root)
    {
        root.Shade(0.7f).Add(new TouchBlocker());
        // Unlike the table during play, the ending has a button to press, so the cursor is needed.
        root.Add(new FreeCursor());
        // Made before the team cards, so that rays and bunting are drawn behind them.
        var (myLaurels, theirLaurels) = (Laurels(root, -TeamOffset, Theme.Blue), Laurels(root, TeamOffset, Theme.Red));
        var (mine, theirs) = Teams(root, -62f);
        return new ScoreView(mine.Tally, theirs.Tally)
        {
            FriendlyTeam = mine.Rows,
            OppositeTeam = theirs.Rows,
            MyTeamLaurels = myLaurels,
            OppositeTeamLaurels = theirLaurels,
            TextMyTeamResult = Verdict(root, -TeamOffset),
            TextOppositeTeamResult = Verdict(root, TeamOffset),
            WinnerColour = Theme.Accent,
            ButtonNextGame = root.Box("NextGame", Anchor.Centre, 0f, -286f, 290f, 62f).MainButton("NEXT GAME"),
        };
    }

    /// <summary>
    /// Both sides start as a muted draw; the view holds the texts and the winner's colour to change
    /// that.
    /// </summary>
    private static UiText Verdict(SceneObject root, float x) =>
        root.Box("Result", Anchor.Centre, x, 146f, 420f, 70f).Caption("DRAW", 56f, Theme.Muted).Outlined();

    /// <summary>Bunting in the winners' colours, and a shining trophy over their side.</summary>
    private static SceneObject Laurels(SceneObject root, float x, TeamStyle team)
    {
        var laurels = root.Cover("Laurels");
        var prize = laurels.Spot("Prize", Anchor.Centre, x, 226f, 86f);
        prize.Add(new PopIn(fromScale: 0f, seconds: 0.7f));
        var rays = prize.Spot("Rays", Anchor.Centre, 0f, 0f, 460f);
        rays.Add(new Spin(degreesPerSecond: -10f));
        // Twelve rays. Each is 230 long and stands on the bottom edge of a square of 460, so its
        // tip meets the centre about which it is turned.
        for (var turn = 0f; turn < 360f; turn += 30f)
            rays.Cover("Turn")
                .Turned(turn)
                .Box("Ray", Anchor.Bottom, 0f, 0f, 64f, 230f)
                .Paint(Outlines.Arrowhead, Theme.Accent.Faded(0.6f), Theme.Accent.Faded(0f));

        Bunting.Hang(laurels, team.Colour, Color.White, team.Light, Theme.Accent);
        prize.Cover("Trophy").Paint(Shape.Of(Icon.Trophy), Theme.Accent, Theme.DeepAccent).Glowing(Theme.Ink, 5f);
        // Starts hidden on both sides, as the winner is not known while the layout is built.
        return laurels.Hidden();
    }

    private static (Table Mine, Table Theirs) Teams(SceneObject root, float y) =>
        (
            Team(
                root.Box("FriendlyTeam", Anchor.Centre, -TeamOffset, y, RowWidth + 28f, 332f),
                Theme.Blue,
                "YOUR TEAM"
            ),
            Team(root.Box("OppositeTeam", Anchor.Centre, TeamOffset, y, RowWidth + 28f, 332f), Theme.Red, "ENEMY TEAM")
        );

    private static Table Team(SceneObject card, TeamStyle team, string title)
    {
        card.Add(new PopIn());
        var header = card.Card().Box("Header", Anchor.Top, 0f, -14f, RowWidth, 68f);
        header.Paint(Shape.Panel(Theme.Radius), team.Colour, Color.Lerp(team.Colour, team.Dark, 0.45f));
        header
            .Box("Title", Anchor.Left, 20f, 0f, 240f, 40f)
            .Caption(title, 26f, alignment: TextAlignment.Left)
            .Outlined();
        header.Spot("Flag", Anchor.Right, KillsColumn + 20f, 0f, 26f).Glyph(Icon.Flag);
        var tally = header.Spot("Score", Anchor.Right, DeathsColumn, 0f, 64f).Caption("0", 48f).Outlined();

        var headings = card.Box("Headings", Anchor.Top, 0f, -90f, RowWidth, 24f);
        headings.Spot("Kills", Anchor.Right, KillsColumn, 0f, 70f).Caption("KILLS", 14f, Theme.Muted);
        headings.Spot("Deaths", Anchor.Right, DeathsColumn, 0f, 70f).Caption("DEATHS", 14f, Theme.Muted);

        // The query is lazy and builds the rows as it is read, so reading it twice would create
        // them twice.
        var rows = Enumerable.Range(0, Rows).Select(place => Row(card, team, place));
        return new Table(tally, card.Add(new ScoreLinkableHeroElements(rows)));
    }

    private static HeroScore Row(SceneObject card, TeamStyle team, int place)
    {
        // Only the first row of the blue team is highlighted, so the player's own hero has to be
        // listed first there.
        var isPlayer = team == Theme.Blue && place == 0;
        var row = card.Box("Hero", Anchor.Top, 0f, -118f - place * 68f, RowWidth, 62f);
        row.Paint(Shape.Panel(Theme.Radius), Color.White.Faded(isPlayer ? 0.13f : 0.06f));
        var face = row.Box("Portrait", Anchor.Left, 8f, 0f, 50f, 50f);
        var name = row.Box("Name", Anchor.Left, 72f, 0f, 210f, 32f)
            .Caption("", 21f, isPlayer ? Theme.Accent : Color.White, TextAlignment.Left);
        var kills = row.Spot("Kills", Anchor.Right, KillsColumn, 0f, 56f).Caption("0", 24f);
        var deaths = row.Spot("Deaths", Anchor.Right, DeathsColumn, 0f, 56f).Caption("0", 24f, Theme.Muted);
        // Initialisers run in the order written, so the portrait exists before the veil that goes
        // over it.
        return row.Add(
            new HeroScore(name, kills, deaths) { ImageIcon = face.Portrait(team), Dead = face.DeathVeil(team) }
        );
    }

    /// <summary>
    /// The parts of a team card that change during play; everything else on it is fixed once built.
    /// </summary>
    private sealed record Table(UiText Tally, ScoreLinkableHeroElements Rows);
}
