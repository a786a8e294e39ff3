namespace VornUi;

public interface IWindowState
{
    /// <summary>The window that last became active, pop-ups included.</summary>
    string? CurrentWindowName { get; }
}

public sealed class WindowState : IWindowState
{
    public string? CurrentWindowName { get; set; }
}
