using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Tutorial.Tasks;

/// <summary>What a highlight has changed, kept for the task that undoes it.</summary>
public sealed class HighlightUiElementInfo<TView>
    where TView : UiView
{
    /// <summary>The identifiers of the objects that go on taking touches.</summary>
    public List<int> ObjectToFilter { get; } = [];

    /// <summary>The names of the view's objects that take touches besides the highlighted one.</summary>
    public List<string> FilterObjects { get; } = [];

    public IUiFilter? UIFilter { get; set; }
    public IUiElement? UIElement { get; set; }
    public TView? View { get; set; }

    public void Reset()
    {
        ObjectToFilter.Clear();
        FilterObjects.Clear();
        UIElement?.Reset();
        UIFilter?.DropFilter();
        (View, UIElement) = (null, null);
    }
}
