/*
 * Loads a scene as one step of a queue: Do starts the operation, then a routine checks it at each
 * update and calls the completion once it is done. Progress is 0 until Do has run.
 */
using Pennon.Engine.Frames;

namespace VornUtils.SceneLoadingProcessor.Impls;

public sealed class LoadingProcess(string sceneName, LoadMode mode) : Process, IProgressable
{
    private SceneOperation? _operation;

    public float Progress => _operation?.Progress ?? 0f;

    public override void Do(Action complete)
    {
        _operation = Runtime.Current.Scenes.LoadAsync(sceneName, mode);
        Routine.Start(Await(_operation, complete));
    }

    private static IEnumerator<FramePoint> Await(SceneOperation operation, Action complete)
    {
        operation.AllowActivation = true;
        while (!operation.IsDone)
            yield return FramePoint.Update;
        complete();
    }
}
