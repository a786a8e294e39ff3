using VornUi.Interfaces;

namespace VornUi.Signals;

/// <summary>The identifier under which the window signals of one layer are declared and fired.</summary>
public enum EWindowLayer
{
    Local = 0,
    Project = 1,
}

public sealed record SignalOpenWindow
{
    public SignalOpenWindow(Type type) => Type = type;

    public SignalOpenWindow(string name) => Name = name;

    public Type? Type { get; }

    public string? Name { get; }
}

public sealed record SignalOpenRootWindow;

public sealed record SignalBackWindow;

public sealed record SignalActiveWindow(IWindow Window);

public sealed record SignalFocusWindow(IWindow Window);

public sealed record SignalCloseWindow(IWindow Window);
