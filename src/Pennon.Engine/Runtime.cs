using System.Runtime.ExceptionServices;
using Pennon.Engine.Audio;
using Pennon.Engine.Cameras;
using Pennon.Engine.Canvases;
using Pennon.Engine.Devices;
using Pennon.Engine.Frames;
using Pennon.Engine.Graphics;
using Pennon.Engine.ImmediateMode;
using Pennon.Engine.Navigation;
using Pennon.Engine.Physics;
using Pennon.Engine.Storage;
using Pennon.Engine.Tweening;
using Pennon.Engine.Web;
using R3;

namespace Pennon.Engine;

/// <summary>The engine: it owns every module and runs one frame when its host asks. One exists at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly Timers _timers;
    private WebAccess? _web;

    public Runtime(HostSettings? host = null)
    {
        if (CurrentOrNone is not null)
            throw new InvalidOperationException("Another runtime has not been disposed");

        CurrentOrNone = this;
        Host = host ?? new HostSettings();
        Random = new Random(Host.Seed);
        Store = new PersistentStore(Host.DataFolder);
        Events = new EventFile(Host.DataFolder);
        Touches = new TouchScreen(Canvases);
        Gui = new GuiFrame(Devices);
        Resize(Host.ScreenWidth, Host.ScreenHeight);

        _timers = new Timers(Clock);
        ObservableSystem.DefaultTimeProvider = _timers;
        ObservableSystem.DefaultFrameProvider = Passes.AfterUpdate;

        // A subscriber's exception goes to whoever raised the event, as that of any other callback does.
        ObservableSystem.RegisterUnhandledExceptionHandler(ExceptionDispatchInfo.Throw);
    }

    public static Runtime Current => CurrentOrNone ?? throw new InvalidOperationException("No runtime is running");

    public HostSettings Host { get; }

    public SceneManager Scenes { get; } = new();

    public Stage Stage { get; } = new();

    public PersistentStore Store { get; }

    public EventFile Events { get; }

    public WebAccess Web => _web ??= new WebAccess(Host);

    public AudioSystem Audio { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public CameraList Cameras { get; } = new();

    public CanvasStack Canvases { get; } = new();

    public TouchScreen Touches { get; }

    public InputDevices Devices { get; } = new();

    public GuiFrame Gui { get; }

    public Tweener Tweens { get; } = new();

    public Vector2 ScreenSize { get; private set; }

    public int TargetFrameRate { get; internal set; } = 60;

    internal static Runtime? CurrentOrNone { get; private set; }

    internal FrameClock Clock { get; } = new();
    internal Passes Passes { get; } = new();
    internal Random Random { get; }
    internal Dictionary<string, object> Resources { get; } = [];
    internal string DeviceId => field ??= DeviceIdentifier.Of(Host.DataFolder);

    public void Resize(int width, int height)
    {
        ScreenSize = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        Canvases.FitScreen();
    }

    /// <summary>Runs one frame. This is the frame's order, and it is written nowhere else.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.RunNextOperation();
        Passes.Start();

        while (Clock.TakeFixedStep())
        {
            Passes.FixedUpdate();
            Passes.AfterFixedStep.Run();
        }

        // The host's input arrives before anything updates, so a press acts in its own frame.
        Touches.Dispatch();

        Passes.Update();
        Passes.AfterUpdate.Run();
        _timers.Run();

        // What the engine moves, it moves after the game has said where to.
        Navigation.Step(Clock.DeltaTime);
        Physics.ReportContacts();
        Tweens.Step(Clock.DeltaTime);

        Passes.Start();
        Passes.Animate();
        Passes.BeforeLateUpdate.Run();
        Passes.LateUpdate();

        Gui.Begin();
        Passes.DrawGui();

        Stage.ClearGizmos();
        if (Stage.ShowsGizmos)
            Passes.DrawGizmos();

        Passes.EndOfFrame.Run();
        Scenes.EndFrame();
        Devices.EndFrame();
    }

    /// <summary>Destroys everything in the scenes and saves the store.</summary>
    public void Dispose()
    {
        if (CurrentOrNone != this)
            return;

        Scenes.Shut();
        Store.Save();
        _web?.Dispose();
        CurrentOrNone = null;
    }
}
