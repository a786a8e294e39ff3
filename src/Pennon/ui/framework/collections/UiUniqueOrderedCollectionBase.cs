using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Lists its views in the order of their creation, and answers a missing key with none.</summary>
public abstract class UiUniqueOrderedCollectionBase<TKey, TView>(Template<TView> template, Transform collectionRoot)
    : UiUniqueCollectionBase<TKey, TView>(template, collectionRoot)
    where TKey : notnull
    where TView : UiView, IUniqueView<TKey>
{
    public override TView? this[TKey key] => Contains(key) ? base[key] : null;
}
