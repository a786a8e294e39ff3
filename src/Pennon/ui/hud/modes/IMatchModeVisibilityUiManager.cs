/*
 * Lets other code apply the current match mode to the marked views again.
 */
namespace Game.Ui.Utils.UiVisibleByMatchMode;

public interface IMatchModeVisibilityUiManager
{
    void ProcessAllUiVisibilities();
}
