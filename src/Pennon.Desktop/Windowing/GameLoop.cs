using Pennon.Desktop.Audio;
using Pennon.Desktop.Input;
using Raylib_cs;

namespace Pennon.Desktop.Windowing;

/// <summary>Runs a runtime in the window, in real time, until the window is closed or the process is asked to end.</summary>
public sealed class GameLoop : IDisposable
{
    public const string LoadedMessage = "[GameLoop] The match has loaded";

    private const int FramesPerSecondWhileLoading = 240;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly FramePacer _pacer = new();
    private readonly DeviceReader _devices;
    private readonly MouseFinger _mouseFinger;
    private readonly KeyFingers _keyFingers;
    private readonly Action _poll;
    private readonly QuitRequest _quit;

    public GameLoop(GameWindow window, Runtime runtime, QuitRequest quit)
    {
        (_window, _runtime, _quit, _poll) = (window, runtime, quit, Poll);
        _devices = new DeviceReader(runtime.Devices);
        _mouseFinger = new MouseFinger(runtime);
        _keyFingers = new KeyFingers(runtime.Devices, runtime.Touches);
    }

    /// <summary>Made before the game boots, so that they hear of its clips. Without them the game is silent.</summary>
    public Speakers? Speakers { get; init; }

    /// <param name="isLoading">While it holds, frames follow one another at once: loading goes by frames.</param>
    public void Run(Func<bool> isLoading)
    {
        while (!_quit.IsMade)
        {
            var wasLoading = isLoading();
            Frame(
                _pacer.WaitForNext(wasLoading ? FramesPerSecondWhileLoading : _runtime.TargetFrameRate, _poll),
                isLoading
            );
            if (wasLoading && !isLoading())
                Log.Info(LoadedMessage);
        }
    }

    public void Dispose() => _devices.Dispose();

    private void Frame(float seconds, Func<bool> isLoading)
    {
        var isSeen = !Raylib.IsWindowMinimized();
        if (isSeen)
            _runtime.Resize(GameWindow.Width, GameWindow.Height);

        // The mouse goes first: a click belongs to the cursor as it was, before the keys free or capture it.
        _mouseFinger.Update();
        if (_window.KeysWorkControls)
            _keyFingers.Update(seconds);
        else
            _mouseFinger.FreeCursorIfWanted();

        _runtime.Step(seconds);
        _devices.ApplyCursor();
        Speakers?.Update();

        if (isSeen)
            _window.Show(_runtime, isLoading());
    }

    private void Poll()
    {
        Raylib.PollInputEvents();
        _devices.Read();
        if (Raylib.WindowShouldClose())
            _quit.Make();
    }
}
