using System.Diagnostics;
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Interface;
using Pennon.Desktop.Rendering;
using Raylib_cs;

namespace Pennon.Desktop.Windowing;

/// <summary>The native window, and everything that paints a runtime into it. One may be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Pennon";
    private const int UsualWidth = 1280;
    private const int UsualHeight = 720;
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private static readonly TimeSpan LoadingScreenPeriod = TimeSpan.FromMilliseconds(25);

    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private long _lastShown;

    public GameWindow(WindowSettings settings)
    {
        if (Display.Problem() is { } problem)
            throw new WindowException($"{Title} cannot open its window: {problem}");

        NativeHeap.ReturnLargeBlocksWhenFreed();
        RaylibLog.Capture();
        Raylib.SetConfigFlags(Flags(settings));
        var (width, height) = settings.Size ?? (UsualWidth, UsualHeight);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Set();
        Raylib.SetWindowMinSize(Math.Min(SmallestWidth, width), Math.Min(SmallestHeight, height));
        if (settings.Size is null)
            SuitMonitor();

        Quality = settings.Quality ?? RenderQuality.For(Driver.Name, Environment.ProcessorCount);
        _world = new WorldRenderer(Quality);
        _interface = new InterfaceRenderer(_world.Portraits);
    }

    /// <summary>In pixels, however dense the screen.</summary>
    public static int Width => Math.Max(Raylib.GetRenderWidth(), 1);

    public static int Height => Math.Max(Raylib.GetRenderHeight(), 1);

    /// <summary>The pixels along one unit of the pointer's position.</summary>
    public static float PixelsPerPoint => (float)Width / Math.Max(Raylib.GetScreenWidth(), 1);

    public RenderQuality Quality { get; }

    /// <summary>Whether keys and a captured mouse stand in for fingers. Debug tools want them for themselves.</summary>
    public bool KeysWorkControls
    {
        get => _interface.ShowsKeyCaps;
        set => _interface.ShowsKeyCaps = value;
    }

    /// <summary>Paints the runtime as the player sees it or, given a viewpoint, its world alone from there.</summary>
    public void Draw(Runtime runtime, Viewpoint? viewpoint = null)
    {
        if ((viewpoint ?? Viewpoint.Of(runtime.Cameras)) is not { } view)
        {
            DrawInterfaceAlone(runtime);
            return;
        }

        _world.Draw(runtime.Stage, view, Width, Height);
        if (viewpoint is null)
            _interface.Draw(runtime);
    }

    /// <summary>Paints the runtime and puts it on the screen.</summary>
    /// <param name="isLoading">The loading screen hides the world, and should hold up the loading as little as it can.</param>
    public void Show(Runtime runtime, bool isLoading = false)
    {
        _world.LetGoOfOldMap(runtime.Stage);
        if (isLoading && Stopwatch.GetElapsedTime(_lastShown) < LoadingScreenPeriod)
            return;

        if (isLoading)
            DrawInterfaceAlone(runtime);
        else
            Draw(runtime);
        Raylib.SwapScreenBuffer();
        _lastShown = Stopwatch.GetTimestamp();
    }

    /// <summary>Draws the runtime into a PNG file.</summary>
    public void Photograph(Runtime runtime, string path, Viewpoint? viewpoint = null)
    {
        Draw(runtime, viewpoint);
        Screenshot.Save(path, Width, Height);
    }

    public void Dispose()
    {
        _interface.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void DrawInterfaceAlone(Runtime runtime)
    {
        RenderTarget.BeginWindow();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _interface.Draw(runtime);
    }

    // Only macOS needs asking for dense pixels. Elsewhere a window is measured in pixels already.
    private static ConfigFlags Flags(WindowSettings settings) =>
        ConfigFlags.ResizableWindow
        | ConfigFlags.AlwaysRunWindow
        | (settings.IsHidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint)
        | (OperatingSystem.IsMacOS() && !settings.IsHidden ? ConfigFlags.HighDpiWindow : 0);

    /// <summary>On a monitor with many more pixels than usual, the usual size would be a postage stamp.</summary>
    private static void SuitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = MathF.Min(room.X / UsualWidth, room.Y / UsualHeight) * 2 / 3;
        if (scale <= 1)
            return;

        var size = new Vector2(UsualWidth, UsualHeight) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
