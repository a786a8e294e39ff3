using Ecs.Interfaces;

namespace Ecs.Systems;

/// <summary>Runs once for each interval that has passed, so several times in a long frame.</summary>
public abstract class IntervalExecuteSystem : IExecuteSystem
{
    private readonly ITimeProvider _timeProvider;
    private readonly float _interval;
    private float _elapsed;

    protected IntervalExecuteSystem(ITimeProvider timeProvider, float interval)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        _timeProvider = timeProvider;
        _interval = interval;
    }

    public void Execute()
    {
        _elapsed += _timeProvider.DeltaTime;
        while (_elapsed >= _interval)
        {
            _elapsed -= _interval;
            UpdateInterval();
        }
    }

    protected abstract void UpdateInterval();
}
