/*
 * Reads the system clock afresh on each access, in UTC or with the local offset.
 */
namespace VornUtils.DateTimeService.Impl;

public sealed class DateTimeService : IDateTimeService
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public DateTimeOffset Now => DateTimeOffset.Now;
}
