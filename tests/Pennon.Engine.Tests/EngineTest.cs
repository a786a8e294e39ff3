using Pennon.Engine.Logging;

namespace Pennon.Engine.Tests;

/// <summary>A test with an engine of its own. An error left in the log fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 30f;

    protected EngineTest() => Runtime = new Runtime(new HostSettings { Logger = Logged });

    protected Runtime Runtime { get; }
    protected MemoryLogger Logged { get; } = new();

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Logged.Errors);
    }

    protected void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(delta);
    }

    protected void Wait(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>A new object in the active scene.</summary>
    protected SceneObject Spawn(string name = "Object") => Runtime.Scenes.Place(new SceneObject(name));
}
