using System.Collections;

namespace Pennon.Entities;

/// <summary>
/// A live set of entities, always oldest first, so that its order depends on nothing but what is in it.
/// A walk fails when the set changes under it: walk a copy from <see cref="GetEntities"/> to change members.
/// </summary>
public class EntitySet<TEntity> : IReadOnlyList<TEntity>
    where TEntity : Entity
{
    private readonly List<TEntity> _entities = [];

    internal EntitySet() { }

    public int Count => _entities.Count;

    public TEntity this[int index] => _entities[index];

    public bool Contains(TEntity entity) => PlaceOf(entity) >= 0;

    /// <summary>Fills the buffer with the present members, in place of what it held, and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_entities);
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => _entities.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        var place = PlaceOf(entity);
        if (place < 0)
            _entities.Insert(~place, entity);
        return place < 0;
    }

    internal bool Remove(TEntity entity)
    {
        var place = PlaceOf(entity);
        if (place >= 0)
            _entities.RemoveAt(place);
        return place >= 0;
    }

    /// <summary>The entity's place or, when it is no member, the complement of the place it would take.</summary>
    private int PlaceOf(TEntity entity)
    {
        var (low, high) = (0, _entities.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var member = _entities[middle];
            if (ReferenceEquals(member, entity))
                return middle;

            if (member.Serial < entity.Serial)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return ~low;
    }
}
