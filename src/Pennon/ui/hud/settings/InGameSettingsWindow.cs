/*
 * Puts the settings controller into a pop-up window named InGameSettings.
 */
using VornUi;
using VornUi.Interfaces;

namespace Game.Ui.InGameSettings;

public sealed class InGameSettingsWindow : WindowBase, IPopUp
{
    public override string Name => "InGameSettings";

    protected override void AddControllers() => AddController<InGameSettingsViewController>();
}
