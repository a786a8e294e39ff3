using System.Collections;
using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Holds copies of a template, made through the container and shown under one root.</summary>
public abstract class UiCollectionBase<TView>(Template<TView> template, Transform collectionRoot)
    : Component,
        IUiCollectionBase<TView>
    where TView : UiView
{
    [Inject]
    protected readonly Container Container = null!;

    public abstract int Count { get; }

    public abstract void Clear();

    public abstract IEnumerator<TView> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The view that is to be added next.</summary>
    protected virtual TView Obtain() => Container.Instantiate(template, collectionRoot);

    protected virtual void OnCreated(TView view)
    {
        view.SetParent(collectionRoot);
        view.Show();
    }
}
