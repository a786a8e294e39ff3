/*
 * Lays out the tutorial's two ways of speaking: a strip with a tick box, and a card over a dimmed
 * scene. Each method builds its objects under the given view, then returns a component that holds
 * references to them, without adding that component itself. Both start out of sight or folded, so
 * something else must bring them up.
 */
using Game.Ui;
using Game.Ui.InfoPopup;
using Game.Ui.NarrativeTip;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>Where the tutorial speaks.</summary>
public static class TipLayouts
{
    public static NarrativeTipView Tip(SceneObject view)
    {
        // At the bottom, since the capture banner comes up while the last tip is shown.
        var root = view.Box("Tip", Anchor.Bottom, 0f, 12f, 580f, 70f);
        root.Panel(opacity: 0.86f);
        // Spans 22 to 58 units from the left edge. The text starts at 580 - 16 - 500 = 64, which
        // leaves a gap of 6.
        var frame = root.Spot("CheckBox", Anchor.Left, 40f, 0f, 36f);
        frame.Paint(Shape.Panel(9f), Theme.Ink).Edged(2.5f, Theme.Accent);
        return new NarrativeTipView
        {
            CheckBoxBase = frame,
            CheckBox = frame.Cover("Tick", 6f).Glyph(Icon.Check, Theme.Accent),
            TutorialText = root.Box("Text", Anchor.Right, -16f, 0f, 500f, 62f).Paragraph(21f),
            CanvasGroup = root.Add(new CanvasGroup()),
            TutorialRoot = root.Hidden(),
        };
    }

    public static InfoPopupView InfoPopup(SceneObject view)
    {
        var root = view.Cover("Root").Shade(0.35f);
        root.Add(new TouchBlocker());
        root.Add(new FreeCursor());

        // Low enough to clear the capture banner, which comes up together with the last card.
        var body = root.Box("Body", Anchor.Centre, 0f, -54f, 600f, 290f).Card();
        body.Transform.LocalScale = FoldingPanel.Folded;
        // Centred 6 above the card's top edge, so it rises 52 over the card and reaches 40 into
        // it, just clear of the caption at 48.
        body.Spot("Emblem", Anchor.Top, 0f, 6f, 92f).PaintEmblem();
        var caption = body.Box("Caption", Anchor.Top, 0f, -48f, 500f, 48f).Caption("", 34f, Theme.Accent);
        var description = body.Box("Description", Anchor.Top, 0f, -100f, 540f, 92f).Paragraph(21f);
        description.Bold = false;
        return new InfoPopupView(root.Add(new CanvasGroup()), root, body, caption, description)
        {
            ButtonComplete = body.Box("Complete", Anchor.Bottom, 0f, 26f, 220f, 54f).MainButton("GOT IT"),
        };
    }
}
