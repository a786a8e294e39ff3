namespace Ecs.Interfaces;

/// <summary>The match's time in seconds. It stands still while the match is paused.</summary>
public interface ITimeProvider
{
    float Time { get; }

    float DeltaTime { get; }

    float FixedDeltaTime { get; }

    float TimeScale { get; }
}
