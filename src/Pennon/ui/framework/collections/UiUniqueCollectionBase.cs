using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Keeps each view under the key that the view itself answers.</summary>
public abstract class UiUniqueCollectionBase<TKey, TView>(Template<TView> template, Transform collectionRoot)
    : UiCollectionBase<TView>(template, collectionRoot),
        IUiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : UiView, IUniqueView<TKey>
{
    private readonly OrderedDictionary<TKey, TView> _views = [];

    public override int Count => _views.Count;

    public virtual TView? this[TKey key] => _views[key];

    public bool Contains(TKey key) => _views.ContainsKey(key);

    public void Remove(TKey key)
    {
        _views[key].Destroy();
        _views.Remove(key);
    }

    public override void Clear()
    {
        foreach (var view in _views.Values)
            view.Destroy();
        _views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => _views.Values.GetEnumerator();

    /// <summary>The view that is to be added under the key. A taken key is refused before anything reaches the canvas.</summary>
    protected TView Obtain(TKey key) =>
        Contains(key)
            ? throw new ArgumentException($"[{GetType().Name}] A view is already kept under the key {key}")
            : Obtain();

    protected override void OnCreated(TView view)
    {
        _views.Add(view.Key, view);
        base.OnCreated(view);
    }
}
