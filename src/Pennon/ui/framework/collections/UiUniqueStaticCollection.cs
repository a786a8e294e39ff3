/*
 * Gives keyed access to views placed beforehand. The passed list keeps their order for
 * enumeration, while a dictionary filled in OnCreate serves the lookups, so Remove and Clear must
 * change both.
 */
using System.Collections;
using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Finds views that a template has placed by their keys.</summary>
public class UiUniqueStaticCollection<TKey, TView>(List<TView> views)
    : Component,
        IUiUniqueStaticCollection<TKey, TView>
    where TKey : notnull
    where TView : IUiView, IUniqueView<TKey>
{
    private readonly Dictionary<TKey, TView> _views = [];

    public int Count => _views.Count;

    public TView this[TKey key] => _views[key];

    public bool Contains(TKey key) => _views.ContainsKey(key);

    public void Remove(TKey key)
    {
        var view = _views[key];
        view.Destroy();
        _views.Remove(key);
        views.Remove(view);
    }

    public void Clear()
    {
        views.ForEach(view => view.Destroy());
        views.Clear();
        _views.Clear();
    }

    public IEnumerator<TView> GetEnumerator() => views.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Until this runs, Count is 0 and no key is found, though enumeration already yields the
    /// views. Two views with one key make Add throw.
    /// </summary>
    protected override void OnCreate() => views.ForEach(view => _views.Add(view.Key, view));
}
