/*
 * Owns an ordered list of entity-bound views and leaves to subclasses how Resize fills it.
 * RemoveAt and Clear both go through Remove, so views leaving that way are unlinked and destroyed,
 * while UnlinkAll keeps them listed and alive.
 */
using System.Collections;
using Ecs.Views.Linkable;
using VornUi.Interfaces;

namespace Core.Utils;

/// <summary>A list of linkable views that unlinks a view before it destroys it.</summary>
public abstract class UiLinkableCollectionBase<TEntity, TView>
    : Component,
        IUiLinkableCollection<TEntity, TView>,
        IUiListCollectionBase<TView>
    where TView : ILinkableUi<TEntity>
{
    public int Count => Items.Count;

    protected List<TView> Items { get; init; } = [];

    public TView this[int index] => Items[index];

    public abstract void Resize(int size);

    public void Remove(TView view)
    {
        // Delisting comes first, so a view that this collection does not hold throws before being
        // unlinked or destroyed.
        if (!Items.Remove(view))
            throw new ArgumentException($"[{GetType().Name}] No item in collection {view}");

        view.Unlink();
        view.Destroy();
    }

    public void RemoveAt(int index) => Remove(Items[index]);

    public void Clear()
    {
        while (Count > 0)
            RemoveAt(0);
    }

    public void UnlinkAll() => Items.ForEach(view => view.Unlink());

    public IEnumerator<TView> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
