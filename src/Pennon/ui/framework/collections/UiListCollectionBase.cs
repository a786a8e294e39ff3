/*
 * Keeps views in the order they were added and owns them: taking one out also destroys it. A view
 * enters the list in OnCreated, after the base has parented and shown it.
 */
using VornUi.Interfaces;

namespace VornUi.Abstracts;

public abstract class UiListCollectionBase<TView>(Template<TView> template, Transform collectionRoot)
    : UiCollectionBase<TView>(template, collectionRoot),
        IUiListCollectionBase<TView>
    where TView : UiView
{
    private readonly List<TView> _views = [];

    public override int Count => _views.Count;

    public TView this[int index] => _views[index];

    /// <summary>
    /// An unlisted view gives index -1, so RemoveAt throws before anything is destroyed.
    /// </summary>
    public void Remove(TView view) => RemoveAt(_views.IndexOf(view));

    public void RemoveAt(int index)
    {
        _views[index].Destroy();
        _views.RemoveAt(index);
    }

    public override void Clear()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected override void OnCreated(TView view)
    {
        base.OnCreated(view);
        _views.Add(view);
    }
}
