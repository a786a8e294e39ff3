using System.Collections.Concurrent;
using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>Synthesises clips and keeps them, in the order asked, on one thread that gives way to the game.</summary>
public sealed class SampleBank : IDisposable
{
    private static readonly TimeSpan TimeToFadeOut = TimeSpan.FromMilliseconds(300);

    private readonly Dictionary<AudioClip, Task<Waveform>> _waveforms = [];
    private readonly BlockingCollection<Task> _queue = [];
    private readonly CancellationTokenSource _closed = new();
    private AudioClip? _loop;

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

    /// <summary>Only the latest loop is kept: one piece of music takes more room than all the effects together.</summary>
    public Task<Waveform> GetLoop(AudioClip clip)
    {
        if (_loop is not null && _loop != clip)
        {
            _waveforms.Remove(_loop);
            _queue.Add(new Task(FreeOldLoop));
        }
        return Get(_loop = clip);
    }

    public void Dispose()
    {
        _closed.Cancel();
        _queue.CompleteAdding();
    }

    // A match makes so little garbage that the collector would never come for it.
    private static void FreeOldLoop()
    {
        Thread.Sleep(TimeToFadeOut);
        GC.Collect();
    }

    private void Work()
    {
        foreach (var task in _queue.GetConsumingEnumerable().TakeWhile(_ => !_closed.IsCancellationRequested))
            task.RunSynchronously();
    }
}
