namespace VornUtils.Dao;

/// <summary>Keeps one record.</summary>
public interface IDao<T>
{
    void Save(T entity);

    /// <summary>None, if nothing is kept.</summary>
    T? Load();

    void Remove();
}
