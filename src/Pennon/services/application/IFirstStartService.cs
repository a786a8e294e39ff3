namespace VornUtils.FirstStartService;

public interface IFirstStartService
{
    /// <summary>Records this start. On the installation's first, it also runs the action and keeps the time.</summary>
    void SaveFirstStart(Action? firstStartAction);

    DateTime? GetFirstStartTimeUtc();
}
