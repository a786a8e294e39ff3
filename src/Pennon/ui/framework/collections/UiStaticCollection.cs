using System.Collections;
using VornUi.Interfaces;

namespace VornUi.Abstracts;

/// <summary>Lists views that a template has placed.</summary>
public class UiStaticCollection<TView>(IEnumerable<TView> views) : Component, IUiStaticCollection<TView>
    where TView : IUiView
{
    public int Count => Views.Count;

    protected List<TView> Views { get; } = [.. views];

    public TView this[int index] => Views[index];

    public void Remove(TView view) => RemoveAt(Views.IndexOf(view));

    public void RemoveAt(int index)
    {
        Views[index].Destroy();
        Views.RemoveAt(index);
    }

    /// <summary>Forgets the views and leaves them where they are.</summary>
    public void Clear() => Views.Clear();

    public IEnumerator<TView> GetEnumerator() => Views.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
