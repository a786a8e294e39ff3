using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Core;

/// <summary>Samples the engine's clock, as the first system of every frame.</summary>
[InstallClient(ExecutionPriority.Urgent, -2000, "Common")]
public sealed class EngineTimeProvider : ITimeProvider, IExecuteSystem, IFixedSystem
{
    // Counted from the start of the process, a float would grow too coarse for the waits of a match played days later.
    private readonly double _start = Clock.Time;

    public float Time { get; private set; }

    public float DeltaTime { get; private set; }

    public float FixedDeltaTime { get; private set; }

    public float TimeScale => Clock.TimeScale;

    public void Execute() => (Time, DeltaTime) = ((float)(Clock.Time - _start), Clock.DeltaTime);

    public void Fixed() => FixedDeltaTime = Clock.FixedDeltaTime;
}
