using System.Runtime.InteropServices;

namespace Pennon.Desktop.Windowing;

/// <summary>Turns the signals that would end the process into a request, so that the game can save and leave by itself.</summary>
public sealed class QuitRequest : IDisposable
{
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isMade;

    public QuitRequest() =>
        _signals = Array.ConvertAll(Endings, signal => PosixSignalRegistration.Create(signal, Hear));

    public bool IsMade => _isMade;

    public void Make() => _isMade = true;

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    // A second signal is let through, for a game that is stuck.
    private void Hear(PosixSignalContext signal)
    {
        signal.Cancel = !IsMade;
        Make();
    }
}
