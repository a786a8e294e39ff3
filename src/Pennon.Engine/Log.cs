using Microsoft.Extensions.Logging;

namespace Pennon.Engine;

/// <summary>Writes to the host's log. In tests and in the lab a logged error is a failure.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message) =>
        Runtime.CurrentOrNone?.Host.Logger.Log(level, "{Message}", message);
}
