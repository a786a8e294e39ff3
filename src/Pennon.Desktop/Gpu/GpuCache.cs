namespace Pennon.Desktop.Gpu;

/// <summary>Keeps the driver's copy of each thing that is being drawn, and frees those that no longer are.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> _used = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            _used.Add(source);
            if (!_copies.TryGetValue(source, out var copy))
                _copies[source] = copy = create(source);
            return copy;
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in _copies)
        {
            if (_used.Contains(source))
                continue;
            copy.Dispose();
            _copies.Remove(source);
        }
        _used.Clear();
    }

    public void Clear()
    {
        _used.Clear();
        Sweep();
    }

    public void Dispose() => Clear();
}
