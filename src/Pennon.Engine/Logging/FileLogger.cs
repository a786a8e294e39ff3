using System.Globalization;
using Microsoft.Extensions.Logging;
using Pennon.Engine.Storage;

namespace Pennon.Engine.Logging;

/// <summary>Writes this run's log into the data folder, and shows warnings and errors on the console too.</summary>
public sealed class FileLogger : LineLogger, IDisposable
{
    public const string FileName = "pennon.log";

    // An error in every frame must not fill the disk.
    private const int MaxCharacters = 4_000_000;

    private readonly TextWriter _console;
    private StreamWriter? _file;
    private int _written;

    public FileLogger(DataFolder folder, TextWriter console)
    {
        _console = console;

        // No warning here: the folder gives the one warning when something of the player's cannot be kept.
        Attempt(() => _file = new StreamWriter(folder.Open(FileName, FileMode.Create)) { AutoFlush = true });
    }

    public void Dispose()
    {
        Attempt(() => _file?.Dispose());
        _file = null;
    }

    protected override void Write(LogLevel level, string message)
    {
        if (_written > MaxCharacters)
            return;

        _written += message.Length;
        if (level >= LogLevel.Warning)
            _console.WriteLine($"{level}: {message}");

        var time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        Attempt(() => _file?.WriteLine($"{time} {level}: {message}"));
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            _file = null;
        }
    }
}
