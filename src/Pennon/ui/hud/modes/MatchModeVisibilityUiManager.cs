/*
 * Switches the objects in marked fields on or off by the current match mode, once at
 * initialization and again whenever ProcessAllUiVisibilities is called. It finds the fields by
 * reflection on each view's runtime type.
 */
using System.Reflection;
using Core.Models.MatchMode;
using VornUi.Interfaces;

namespace Game.Ui.Utils.UiVisibleByMatchMode;

public sealed class MatchModeVisibilityUiManager(
    IReadOnlyList<IMatchModeUiVisibility> uiVisibilities,
    IMatchModeService matchModeService
) : IMatchModeVisibilityUiManager, IUiInitializable
{
    public void Initialize() => ProcessAllUiVisibilities();

    public void ProcessAllUiVisibilities()
    {
        foreach (var view in uiVisibilities)
        {
            // GetFields without flags returns public fields only, so the attribute has no effect
            // on a private one.
            foreach (var field in view.GetType().GetFields())
            {
                if (field.GetCustomAttribute<InvisibleByMatchModeAttribute>() is not { } hidden)
                    continue;
                // A null field fails this test too, so a marked field must be filled before
                // initialization.
                if (field.GetValue(view) is not Component component)
                    throw new ArgumentException(
                        "Invisible by match mode attribute can be applied only to engine objects, view: "
                            + view.GetType().Name
                    );

                component.Object.SetActive(!hidden.MatchModeTypes.Contains(matchModeService.CurrentMode));
            }
        }
    }
}
