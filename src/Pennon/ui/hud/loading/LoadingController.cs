/*
 * Polls the scene loading progress on each tick and shows it as text and on the slider.
 */
using Game.SceneLoading;
using VornUi.Abstracts;

namespace Game.Ui.Loading;

public sealed class LoadingController(ISceneLoadingManager sceneLoadingManager) : UiController<LoadingView>, ITickable
{
    public void Tick()
    {
        var progress = sceneLoadingManager.GetProgress();
        // Rounded before the cast, which alone would cut 0.509 to 50% instead of 51%.
        View.TextLoading.Write($"{(int)MathF.Round(progress * 100f)}% loaded");
        View.LoadingProgressSlider.Value = progress;
    }
}
