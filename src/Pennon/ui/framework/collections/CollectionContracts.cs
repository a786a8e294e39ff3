/*
 * Sorts view collections by how a view leaves them: by index or reference, by key, or by going
 * back to a pool. Counting, clearing and enumeration are common to them all.
 */
namespace VornUi.Interfaces;

// The contracts and collections that differ only in their number of creation parameters are generated.

public interface IUiCollectionBase<TView> : IEnumerable<TView>
{
    int Count { get; }

    void Clear();
}

public interface IUiListCollectionBase<TView> : IUiCollectionBase<TView>
{
    TView this[int index] { get; }

    void Remove(TView view);

    void RemoveAt(int index);
}

public interface IUiPooledCollectionBase<TView> : IUiCollectionBase<TView>
{
    void Despawn(TView view);
}

public interface IUiResizableListCollectionBase<TView> : IUiListCollectionBase<TView>
{
    void Resize(int size);
}

public interface IUiUniqueCollectionBase<TKey, TView> : IUiCollectionBase<TView>
{
    /// <summary>
    /// The nullable result leaves room for null on a missing key, which the list indexer does not.
    /// </summary>
    TView? this[TKey key] { get; }

    void Remove(TKey key);

    bool Contains(TKey key);
}

public interface IUiStaticCollection<TView> : IUiListCollectionBase<TView>;

public interface IUiUniqueStaticCollection<TKey, TView> : IUiUniqueCollectionBase<TKey, TView>;

public interface IParametrizedView;

/// <summary>
/// Variance lets a view keyed by a derived class serve where its base class is the key.
/// </summary>
public interface IUniqueView<out TKey>
{
    TKey Key { get; }
}
