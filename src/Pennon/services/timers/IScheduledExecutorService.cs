namespace VornUtils.ScheduledExecutorService;

public interface IScheduledExecutorService
{
    /// <summary>Runs the action once, after that many seconds of engine time.</summary>
    void Schedule(Action? action, float delay);
}
