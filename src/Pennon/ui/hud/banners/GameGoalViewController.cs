/*
 * Starts the goal banner and times its sound to the fade-in, as both wait for EntryDelay.
 */
using Db.Sound;
using R3;
using VornUi.Abstracts;
using VornUtils.VornAudio;

namespace Game.Ui.GameGoal;

public sealed class GameGoalViewController(IVornAudio vornAudio, IGeneralSoundBase generalSoundBase)
    : UiController<GameGoalView>
{
    public void Display(float delay)
    {
        // Tied to the view, so disposing of it within that second cancels the sound.
        Observable
            .Timer(TimeSpan.FromSeconds(GameGoalView.EntryDelay))
            .Subscribe(_ => vornAudio.PlayFx(generalSoundBase.GetGameBegin(), 1f))
            .AddTo(View);
        View.Show(delay);
    }
}
