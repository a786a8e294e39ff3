/*
 * Holds the controls of the settings pop-up. The controller fills them when the pop-up shows and
 * reads them back only on confirmation, so until then they hold an unsaved draft.
 */
using Game.Utils.Ui;
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.InGameSettings;

public sealed class InGameSettingsView : UiView
{
    /// <summary>All round the card. A click closes the pop-up without saving.</summary>
    public required UiButton CloseArea { get; init; }
    public required ToggleView ToggleSound { get; init; }
    public required ToggleView ToggleMusic { get; init; }
    public required ToggleView ToggleDpad { get; init; }
    public required UiSlider SliderSensitivity { get; init; }
    public required UiSlider SliderTurnSpeed { get; init; }
    public required UiButton ButtonConfirm { get; init; }
}
