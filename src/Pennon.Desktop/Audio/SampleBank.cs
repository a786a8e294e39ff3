using System.Collections.Concurrent;
using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>Synthesises each clip once, in the order asked, on one thread that gives way to the game.</summary>
public sealed class SampleBank : IDisposable
{
    private readonly Dictionary<AudioClip, Task<Waveform>> _waveforms = [];
    private readonly BlockingCollection<Task> _queue = [];
    private readonly CancellationTokenSource _closed = new();

    public SampleBank() =>
        new Thread(Work)
        {
            Name = "Synthesis",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    public Task<Waveform> Get(AudioClip clip)
    {
        if (!_waveforms.TryGetValue(clip, out var waveform))
        {
            _waveforms[clip] = waveform = new Task<Waveform>(clip.Synthesise);
            _queue.Add(waveform);
        }
        return waveform;
    }

    public void Dispose()
    {
        _closed.Cancel();
        _queue.CompleteAdding();
    }

    private void Work()
    {
        foreach (var task in _queue.GetConsumingEnumerable().TakeWhile(_ => !_closed.IsCancellationRequested))
            task.RunSynchronously();
    }
}
