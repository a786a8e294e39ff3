using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pennon.Desktop.Windowing;

/// <summary>Turns the signals that would end the process into a request, so that the game can save and leave by itself.</summary>
public sealed class QuitRequest : IDisposable
{
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
    private static readonly TimeSpan TimeToLeave = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] _signals;
    private volatile Stopwatch? _sinceMade;

    public QuitRequest() =>
        _signals = Array.ConvertAll(Endings, signal => PosixSignalRegistration.Create(signal, Hear));

    public bool IsMade => _sinceMade is not null;

    public void Make() => _sinceMade ??= Stopwatch.StartNew();

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    // A signal is let through to a game that is stuck, but not at once: a desktop that logs out sends two together.
    private void Hear(PosixSignalContext signal)
    {
        signal.Cancel = _sinceMade is null || _sinceMade.Elapsed < TimeToLeave;
        Make();
    }
}
