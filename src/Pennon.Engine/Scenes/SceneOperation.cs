namespace Pennon.Engine.Scenes;

/// <summary>A load, an unload or a release that the engine carries out at the start of a later frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action? Completed;

    /// <summary>While this is off the operation waits, and so do those behind it.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : 0f;

    internal void Run()
    {
        _work();
        IsDone = true;
        Completed?.Invoke();
    }
}
