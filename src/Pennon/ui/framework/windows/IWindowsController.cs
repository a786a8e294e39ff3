namespace VornUi.Interfaces;

public interface IWindowsController
{
    /// <summary>The open windows, top first.</summary>
    IReadOnlyCollection<IWindow> Windows { get; }

    /// <summary>Closes every window.</summary>
    void Reset();
}
