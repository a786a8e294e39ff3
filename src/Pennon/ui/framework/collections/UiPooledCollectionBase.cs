using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Never destroys a view: it hides it, and hands it out again.</summary>
public abstract class UiPooledCollectionBase<TView>(Template<TView> template, Transform collectionRoot)
    : UiCollectionBase<TView>(template, collectionRoot),
        IUiPooledCollectionBase<TView>
    where TView : UiView
{
    private readonly Queue<TView> _pool = [];
    private readonly List<TView> _views = [];

    public override int Count => _views.Count;

    public void Despawn(TView view)
    {
        // A view that is not out would go into the pool twice, and be handed out twice.
        if (!_views.Remove(view))
            throw new ArgumentException($"[{GetType().Name}] No item in collection {view}");
        view.Hide();
        OnDespawn(view);
        _pool.Enqueue(view);
    }

    public override void Clear()
    {
        while (_views.Count > 0)
            Despawn(_views[0]);
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected TView? GetFromPool() => _pool.TryDequeue(out var view) ? view : null;

    protected override TView Obtain() => GetFromPool() ?? base.Obtain();

    protected override void OnCreated(TView view)
    {
        base.OnCreated(view);
        _views.Add(view);
    }

    protected virtual void OnDespawn(TView view) { }
}
