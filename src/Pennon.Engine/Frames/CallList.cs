namespace Pennon.Engine.Frames;

/// <summary>
/// Things that are called in the order they were added. The list may change during a run: what is removed is not
/// called, and what is added waits for the next run. An exception is logged, and the run goes on.
/// </summary>
internal sealed class CallList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index < 0)
            return;

        _items[index] = null;
        _hasGaps = true;
    }

    public void Run(Action<T> call) =>
        Run(
            call,
            static (item, call) =>
            {
                call(item);
                return true;
            },
            keepFailed: true
        );

    /// <summary>Calls each item, and drops those that answer false or fail.</summary>
    public void RunWhile<TState>(TState state, Func<T, TState, bool> call) => Run(state, call, keepFailed: false);

    private void Run<TState>(TState state, Func<T, TState, bool> call, bool keepFailed)
    {
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (_items[i] is not { } item)
                continue;

            var keep = keepFailed;
            try
            {
                keep = call(item, state);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            if (keep)
                continue;

            _items[i] = null;
            _hasGaps = true;
        }

        if (_hasGaps)
            _items.RemoveAll(static item => item is null);
        _hasGaps = false;
    }
}
