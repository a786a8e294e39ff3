namespace Pennon.Engine.Storage;

/// <summary>The folder of the player's files. When it cannot be written it says so once, and the game plays on.</summary>
public sealed class DataFolder(string path)
{
    private bool _hasWarned;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Where this platform keeps the data of the named application.</summary>
    public static string DefaultPath(string application)
    {
        var (place, name) =
            OperatingSystem.IsWindows() ? (Environment.SpecialFolder.ApplicationData, application)
            : OperatingSystem.IsMacOS() ? (Environment.SpecialFolder.LocalApplicationData, application)
            : (Environment.SpecialFolder.LocalApplicationData, application.ToLowerInvariant());
        var parent = Environment.GetFolderPath(place, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(parent, name);
    }

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Opens a file for writing, making the folder first. Whatever is written goes straight to it.</summary>
    public FileStream Open(string name, FileMode mode)
    {
        Directory.CreateDirectory(Path);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <summary>Runs something that writes here, and answers whether it could.</summary>
    public bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (!_hasWarned)
                Log.Warning($"Cannot write in {Path}, so not everything will be kept: {exception.Message}");
            _hasWarned = true;
            return false;
        }
    }
}
