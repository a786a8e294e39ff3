/*
 * Loads the next match frame by frame from the score window and compares the loading view's text,
 * slider and touch target on each frame.
 */
using Game.Ui.Loading;
using Pennon.Engine.Canvases;

namespace Pennon.Tests.Ui;

public sealed class LoadingWindowTests
{
    [Fact]
    public void The_loading_window_counts_up_in_words_and_on_its_bar_and_takes_every_touch()
    {
        using var match = Match.Start();
        var view = match.Host.Project.Resolve<LoadingView>();
        match.End(3, 0);
        match.Tap(ControlRole.Confirm);

        var shown = new List<float>();
        for (match.Host.Step(); match.Host.IsLoading; match.Host.Step())
        {
            shown.Add(view.LoadingProgressSlider.Value);
            Assert.Equal($"{shown[^1] * 100f:0}% loaded", view.TextLoading.Text);
            Assert.Same(view.Object, match.Touches.Pick(Screen.Size / 2f));
        }

        // Equality with the sorted list allows repeated values, so the next check is needed to
        // rule out a bar that never moves.
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown[0] < shown[^1]);
        Assert.False(view.IsSeen());
    }
}
