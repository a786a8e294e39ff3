namespace VornUtils.Dao;

/// <summary>Stands in for a <see cref="LocalStorageDao{T}"/>, and keeps the record in memory.</summary>
public sealed class DaoEmpty<T>(string filename) : IDao<T>
{
    private T? _data;

    public string Filename { get; } = filename;

    public void Save(T entity) => _data = entity;

    public T? Load() => _data;

    public void Remove() => _data = default;
}
