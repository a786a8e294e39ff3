using Libs.Analytics;

namespace Game.Tutorial.Signals;

public readonly struct SignalTutorialStepComplete(string stepName) : ISignalAnalytic
{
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
