namespace Pennon.Engine.Content;

/// <summary>Gathers faults from any thread, and leaves out those that only echo another.</summary>
internal sealed class FaultList
{
    private readonly Lock _lock = new();
    private readonly OrderedDictionary<ContentFault, Reference?> _faults = [];
    private readonly HashSet<string> _filesWithGaps = [];

    public void Add(ContentFault fault, Reference? reference = null)
    {
        lock (_lock)
            _faults.TryAdd(fault, reference);
    }

    /// <summary>Part of the file could not be read, so a name that seems to be unknown may well stand there.</summary>
    public void AddGap(string file)
    {
        lock (_lock)
            _filesWithGaps.Add(file);
    }

    public bool AnyIn(string path)
    {
        lock (_lock)
            return _faults.Keys.Any(fault => IsIn(fault.File, path));
    }

    /// <summary>File by file, since files are read on several threads.</summary>
    public List<ContentFault> ToReport()
    {
        lock (_lock)
        {
            // A gap excuses a name only if the gap itself is reported.
            var gaps = _filesWithGaps
                .Intersect(_faults.Where(entry => entry.Value is null).Select(entry => entry.Key.File))
                .ToList();
            return
            [
                .. _faults
                    .Where(entry => entry.Value is null || !gaps.Exists(file => IsIn(file, entry.Value.Source)))
                    .OrderBy(entry => entry.Key.File, StringComparer.Ordinal)
                    .GroupBy(entry => (object?)entry.Value ?? entry.Key, entry => entry.Key)
                    .Select(alike => Summed(alike.First(), alike.Count() - 1)),
            ];
        }
    }

    private static bool IsIn(string file, string path) => file.StartsWith(path, StringComparison.Ordinal);

    private static ContentFault Summed(ContentFault first, int others) =>
        others == 0 ? first : first with { Problem = $"{first.Problem} (and {others} more like it)" };

    /// <summary>What was looked for in vain, and in which file or folder.</summary>
    public sealed record Reference(string Source, string Sought);
}
