/*
 * Behaviour tree tasks that wait for a span of game time. Each subclass's OnStart turns its delay
 * into an end time through WaitFor, and the shared OnUpdate compares that end with the provider's
 * clock. A new subclass must call WaitFor at every start, or the end of an earlier run is used.
 */
using Ecs.Interfaces;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Utils.Tasks.WaitTime;

/// <summary>Runs until the game's time is past the end that it set itself at its start.</summary>
public abstract class AWaitWithProvider(ITimeProvider timeProvider) : ActionTask
{
    private float _endTime;

    /// <summary>Runs at every update that goes on waiting.</summary>
    public Action? ContinueLogic { get; init; }

    public override string IconPath => "ROOT/Editor/Icons/Tasks/Hourglass.png";

    protected void WaitFor(float delay) => _endTime = timeProvider.Time + delay;

    protected sealed override NodeStatus OnUpdate()
    {
        // Strict, so a delay of 0 goes on waiting while the clock still reads the time of the
        // start.
        if (_endTime < timeProvider.Time)
            return NodeStatus.Success;
        ContinueLogic?.Invoke();
        return NodeStatus.Continue;
    }
}

public sealed class WaitTimeWithProvider(ITimeProvider timeProvider) : AWaitWithProvider(timeProvider)
{
    public float Delay { get; init; } = 1;

    public Action? StartLogic { get; init; }

    protected override void OnStart()
    {
        WaitFor(Delay);
        StartLogic?.Invoke();
    }
}

public sealed class WaitCustomTimeWithProvider(ITimeProvider timeProvider) : AWaitWithProvider(timeProvider)
{
    public required Func<float> DelayFunc { get; init; }

    /// <summary>
    /// Asks for the delay anew at each start, so it can differ between runs.
    /// </summary>
    protected override void OnStart() => WaitFor(DelayFunc());
}
