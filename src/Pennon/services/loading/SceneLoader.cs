/*
 * Starts one load or unload and returns without waiting; the caller learns of the end through the
 * operation's Completed event.
 */
namespace Plugins.Extensions.Other;

/// <summary>Single scene operations, without a queue of steps.</summary>
public static class SceneLoader
{
    public static void LoadAsync(string sceneName, LoadMode mode, Action onComplete) =>
        Runtime.Current.Scenes.LoadAsync(sceneName, mode).Completed += onComplete;

    public static void UnloadAsync(string sceneName, Action onComplete) =>
        Runtime.Current.Scenes.UnloadAsync(sceneName).Completed += onComplete;
}
