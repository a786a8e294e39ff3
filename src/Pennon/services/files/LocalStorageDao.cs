using JsonText = Extensions.Utils.Json;

namespace VornUtils.Dao;

/// <summary>Keeps a record in the data folder, as JSON in Base64: awkward to edit, but no place for a secret.</summary>
/// <param name="filename">With its leading separator, as in "/profile".</param>
public sealed class LocalStorageDao<T>(string filename) : IDao<T>
{
    // A host without a data folder keeps nothing.
    private string? FilePath => App.DataPath is { } folder ? folder + filename : null;

    public void Save(T entity)
    {
        if (FilePath is { } path)
            FileHandling.CreateDirectoryIfDoesntExistAndWriteAllText(path, JsonText.Serialize(entity).Base64Encode());
    }

    public T? Load() =>
        File.Exists(FilePath) ? JsonText.Deserialize<T>(File.ReadAllText(FilePath).Base64Decode()) : default;

    public void Remove()
    {
        if (FilePath is { } path)
            FileHandling.DeleteIfExists(path);
    }
}
