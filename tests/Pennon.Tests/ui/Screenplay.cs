using Game.Models.CaptureTheFlag;
using Pennon.Engine.Canvases;
using VornUi.Interfaces;

namespace Pennon.Tests.Ui;

/// <summary>Reads and touches the interface as a player does.</summary>
internal static class Screenplay
{
    /// <summary>The names of the match's open windows, top first.</summary>
    public static IEnumerable<string> Windows =>
        Match.Resolve<IWindowsController>().Windows.Select(window => window.Name);

    /// <summary>The texts of a view that can be seen.</summary>
    public static List<string> TextsOf<TView>()
        where TView : Component =>
        [.. Match.Resolve<TView>().Object.FindAll<UiText>().Where(IsSeen).Select(text => text.Text)];

    public static bool IsSeen(this Component component)
    {
        for (var node = component.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Find<CanvasGroup>() is { Alpha: < 0.5f })
                return false;
        }
        return component.IsRunning;
    }

    /// <summary>Where on the screen a control is: its middle, or a share of the way across it.</summary>
    public static Vector2 Point(this Component control, float across = 0.5f)
    {
        var rectangle = (RectTransform)control.Transform;
        return rectangle.LocalToScreen(
            rectangle.Rect.Min + rectangle.Rect.Size * new Vector2(across, 0.5f),
            UiCanvas.Of(control).Camera
        );
    }

    public static void End(this Match match, int blue, int red)
    {
        match.Game.ReplaceScore(new Score(blue, red));
        match.WaitUntil(() => Windows.First() == "Score");
    }
}
