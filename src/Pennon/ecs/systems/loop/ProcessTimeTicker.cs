namespace Ecs.Core;

/// <summary>
/// Samples the process's time provider in every frame and physics step, as no frame driver does: none runs while a
/// match loads, and one that runs ticks the match's own provider, which stands still while the match is paused.
/// </summary>
public sealed class ProcessTimeTicker(EngineTimeProvider time) : ITickable, IFixedTickable
{
    public void Tick() => time.Execute();

    public void FixedTick() => time.Fixed();
}
