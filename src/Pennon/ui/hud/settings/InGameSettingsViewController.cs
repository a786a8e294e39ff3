/*
 * Carries the settings between the service and the pop-up's controls. OnShow copies them into the
 * controls. Confirm copies them back, saves them, passes changed sound switches to the audio and
 * closes, while a click on the close area only closes.
 */
using Game.Models.GameSettings;
using R3;
using VornUi.Abstracts;
using VornUi.Signals;
using VornUtils.VornAudio;

namespace Game.Ui.InGameSettings;

public sealed class InGameSettingsViewController(
    IGameSettingsService gameSettingsService,
    IVornAudioSettings vornAudioSettings,
    SignalBus signalBus
) : UiController<InGameSettingsView>, IInitializable
{
    public void Initialize()
    {
        View.ButtonConfirm.Clicked.Subscribe(_ => Confirm()).AddTo(View);
        View.CloseArea.Clicked.Subscribe(_ => Close()).AddTo(View);
    }

    /// <summary>
    /// Reloads the controls on each showing, so that edits dropped by closing without confirmation
    /// do not turn up again.
    /// </summary>
    protected override void OnShow()
    {
        var settings = gameSettingsService.GameSettings;
        View.ToggleSound.SetValue(settings.SoundFxEnabled);
        View.ToggleMusic.SetValue(settings.MusicEnabled);
        View.ToggleDpad.SetValue(settings.DpadVisible);
        View.SliderSensitivity.Value = settings.Sensitivity;
        View.SliderTurnSpeed.Value = settings.TurnSpeed;
    }

    private void Confirm()
    {
        var settings = gameSettingsService.GameSettings;
        settings.SoundFxEnabled = View.ToggleSound.Value;
        settings.MusicEnabled = View.ToggleMusic.Value;
        settings.DpadVisible = View.ToggleDpad.Value;
        settings.Sensitivity = View.SliderSensitivity.Value;
        settings.TurnSpeed = View.SliderTurnSpeed.Value;
        gameSettingsService.SaveSettings(settings);

        // Setting the switch restarts the music, so only a change is passed on.
        if (vornAudioSettings.MusicEnabled != settings.MusicEnabled)
            vornAudioSettings.MusicEnabled = settings.MusicEnabled;
        // Compared apart from the music, so switching only the effects leaves the music playing
        // undisturbed.
        if (vornAudioSettings.SoundFxEnabled != settings.SoundFxEnabled)
            vornAudioSettings.SoundFxEnabled = settings.SoundFxEnabled;
        Close();
    }

    /// <summary>
    /// Goes back on the local layer, the one on which the settings button opens this window.
    /// </summary>
    private void Close() => signalBus.BackWindow(EWindowLayer.Local);
}
