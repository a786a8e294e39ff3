/*
 * The queue drives itself: DoProcess takes out the first step and hands it OnComplete, which calls
 * DoProcess again while steps remain. Callers add the steps, then call DoProcess once.
 */
namespace VornUtils.SceneLoadingProcessor.Impls;

/// <summary>Runs steps one after another, and tells the mean progress of those that know theirs.</summary>
public sealed class LoadingProcessor : ILoadingProcessor
{
    private readonly Queue<IProcess> _processes = [];
    private readonly List<IProgressable> _progressables = [];

    public float Progress
    {
        get
        {
            var sum = 0f;
            foreach (var progressable in _progressables)
                sum += progressable.Progress;
            // Finished steps stay in the list and still count: one at 1 and one at 0 give 0.5.
            return _progressables.Count == 0 ? 0f : sum / _progressables.Count;
        }
    }

    public IProcessor AddProcess(IProcess process)
    {
        _processes.Enqueue(process);
        if (process is IProgressable progressable)
            _progressables.Add(progressable);
        return this;
    }

    /// <summary>
    /// Throws on an empty queue, hence the check in OnComplete.
    /// </summary>
    public void DoProcess() => _processes.Dequeue().Do(OnComplete);

    private void OnComplete()
    {
        if (_processes.Count > 0)
            DoProcess();
    }
}
