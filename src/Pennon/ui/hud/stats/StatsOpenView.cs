/*
 * Holds the button that opens the stats, marked as invisible in the CtfTutorial mode.
 */
using Core.Models.MatchMode;
using Game.Ui.Utils.UiVisibleByMatchMode;
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Stats;

public sealed class StatsOpenView : UiView, IMatchModeUiVisibility
{
    [InvisibleByMatchMode(EMatchMode.CtfTutorial)]
    public required UiButton ButtonStats;
}
