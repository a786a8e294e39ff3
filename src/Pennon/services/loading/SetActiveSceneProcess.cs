/*
 * Makes a scene active and completes within the same call; its progress is a constant 0.5.
 */
namespace VornUtils.SceneLoadingProcessor.Impls;

public sealed class SetActiveSceneProcess(string name) : Process, IProgressable
{
    public float Progress => 0.5f;

    public override void Do(Action onComplete)
    {
        Runtime.Current.Scenes.SetActive(name);
        onComplete();
    }
}
