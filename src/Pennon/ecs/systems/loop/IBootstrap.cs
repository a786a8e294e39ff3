namespace Ecs.Interfaces;

/// <summary>What a system may ask of the match's frame driver.</summary>
public interface IBootstrap : IInitializable, IDisposable
{
    /// <summary>Takes effect with the next pass: the one that is running goes on to its end.</summary>
    void Pause(bool isPaused);

    /// <summary>Restarts the match in place.</summary>
    void Reset();
}
