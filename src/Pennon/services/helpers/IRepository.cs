/*
 * Contract for a store that adds, reads, updates and deletes items by key.
 */
namespace VornUtils.Repository;

public interface IRepository<in TKey, TItem>
{
    List<TItem> GetAllItems();

    void Add(TKey key, TItem item);

    TItem Get(TKey key);

    bool HasItem(TKey key);

    void Update(TKey key, TItem item);

    void Delete(TKey key);
}
