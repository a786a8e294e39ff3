using System.Text;
using Pennon.Engine.Storage;

namespace VornUtils;

/// <summary>Writes and deletes log their failure instead of raising it. A failed write leaves the old file whole.</summary>
public static class FileHandling
{
    public static void CreateDirectoryIfDoesntExistAndWriteAllText(string filename, string contents) =>
        Attempt(() => AtomicFile.Write(filename, Encoding.UTF8.GetBytes(contents)));

    public static void CreateDirectoryIfDoesntExistAndWriteBytes(string filename, DataPool dataPool) =>
        Attempt(() => AtomicFile.Write(filename, dataPool.Buffer.AsSpan(0, dataPool.Position)));

    /// <exception cref="IOException">The file cannot be moved, or the destination exists.</exception>
    public static void RenameIfExists(string filePath, string destinationPath)
    {
        if (File.Exists(filePath))
            File.Move(filePath, destinationPath);
    }

    public static void DeleteIfExists(string path)
    {
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }
}
