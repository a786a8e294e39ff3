namespace VornUtils.SceneLoadingProcessor.Impls;

/// <summary>Unloads a scene, then lets go of what only it used.</summary>
public sealed class UnloadProcess(string sceneName) : Process
{
    public override void Do(Action complete)
    {
        var scenes = Runtime.Current.Scenes;
        scenes.UnloadAsync(sceneName).Completed += () => scenes.ReleaseUnusedAssets().Completed += complete;
    }
}
