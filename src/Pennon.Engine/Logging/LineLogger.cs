/*
 * Formats each message and passes it to the derived class's Write under one lock, so lines from
 * different threads do not interleave.
 */
using Microsoft.Extensions.Logging;

namespace Pennon.Engine.Logging;

/// <summary>A log that takes one finished line at a time, from any thread.</summary>
public abstract class LineLogger : ILogger
{
    private readonly Lock _lock = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The exception reaches the line only if the formatter puts it there.
        lock (_lock)
            Write(logLevel, formatter(state, exception));
    }

    protected abstract void Write(LogLevel level, string message);
}
