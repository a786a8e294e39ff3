using R3;

namespace Pennon.Engine.Frames;

/// <summary>Work spread over frames, as an iterator that yields the point at which it wants to go on.</summary>
public sealed class Routine : IFrameRunnerWorkItem, IDisposable
{
    private IEnumerator<FramePoint>? _steps;

    private Routine(IEnumerator<FramePoint> steps) => _steps = steps;

    /// <summary>Runs the steps up to their first yield at once. Disposing the routine stops it.</summary>
    public static Routine Start(IEnumerator<FramePoint> steps)
    {
        var routine = new Routine(steps);
        routine.Resume();
        return routine;
    }

    public void Dispose() => _steps = null;

    bool IFrameRunnerWorkItem.MoveNext(long frameCount)
    {
        Resume();
        return false;
    }

    private void Resume()
    {
        if (_steps is { } steps && steps.MoveNext())
            steps.Current.Register(this);
    }
}
