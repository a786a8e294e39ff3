using System.Text;

namespace Pennon.Engine.Storage;

internal static class DeviceIdentifier
{
    private const string FileName = "device-id";

    /// <summary>The identifier kept in the folder, made and kept there if it has none.</summary>
    public static string Of(DataFolder? folder)
    {
        var id = Guid.NewGuid();
        folder?.TryWrite(() =>
        {
            var path = folder.PathOf(FileName);
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                id = kept;
            else
                AtomicFile.Write(path, Encoding.ASCII.GetBytes(id.ToString("N")));
        });
        return id.ToString("N");
    }
}
