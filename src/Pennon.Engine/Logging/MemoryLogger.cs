using Microsoft.Extensions.Logging;

namespace Pennon.Engine.Logging;

/// <summary>Keeps warnings and errors for a host that judges a run by them.</summary>
public sealed class MemoryLogger : LineLogger
{
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    protected override void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
        else if (level > LogLevel.Warning)
            Errors.Add(message);
    }
}
