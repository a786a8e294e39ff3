using Libs.Analytics;
using Libs.Analytics.Attributes;
using Libs.AnalyticsStatwise;

namespace Game.Tutorial.Signals;

[Override(typeof(StatwiseEventHandler), "game.funnel")]
public readonly struct SignalTutorialStepComplete(string stepName) : ISignalAnalytic
{
    [Override(typeof(StatwiseEventHandler), "tutorial_step")]
    public readonly string StepName = stepName;
}

/// <summary>Shows a message in the tip panel, or finishes the one that is shown.</summary>
public readonly record struct SignalNarrativeTip(string? Message, bool ShowCheckbox)
{
    public bool Complete { get; init; }
    public bool End { get; init; }

    public static SignalNarrativeTip BuildComplete(bool showCheckbox) => new(null, showCheckbox) { Complete = true };

    public static SignalNarrativeTip BuildEnd() => new() { End = true };
}

/// <param name="Complete">Called when the player has dismissed the pop-up.</param>
public readonly record struct SignalShowInfoPopup(string Caption, string Description, Action? Complete = null);
