namespace VornUtils.DateTimeService;

/// <summary>The wall clock. Nothing in a match reads it.</summary>
public interface IDateTimeService
{
    DateTimeOffset UtcNow { get; }
    DateTimeOffset Now { get; }
}
