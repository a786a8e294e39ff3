/*
 * Lets a window add a controller in one match mode only. The mode is read at the call, so a later
 * change adds or removes nothing.
 */
using Core.Models.MatchMode;
using VornUi;
using VornUi.Interfaces;

namespace Game.Ui.Utils.UiVisibleByMatchMode;

public abstract class MatchModeRelatedWindowBase : WindowBase
{
    [Inject]
    private readonly IMatchModeService _matchModeService = null!;

    protected void AddControllerWhenInMode<T>(EMatchMode mode)
        where T : class, IUiController
    {
        if (mode == _matchModeService.CurrentMode)
            AddController<T>();
    }
}
