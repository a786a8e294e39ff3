/*
 * One task finds a view, adds a highlight element to a named object in it and records what it
 * changed in a shared info object; the other task resets that info. Both must therefore be given
 * the same instance. IgnoreFilter and AddToFilter return the task for chaining and have to be
 * called before it runs.
 */
using Game.Utils;
using VornUi.Abstracts;
using VornUi.Interfaces;

namespace Game.Tutorial.Tasks;

/// <summary>Singles out one named control of a view and, unless told otherwise, lets touches reach that control only.</summary>
public sealed class HighlightUiElementTask<TView, TElement> : AInstantTask
    where TView : UiView
    where TElement : UiElementView, new()
{
    private readonly Container _container;
    private readonly HighlightUiElementInfo<TView> _info;
    private readonly string _elementName;
    private bool _ignoreFilter;

    public HighlightUiElementTask(Container container, HighlightUiElementInfo<TView> info, string elementName)
    {
        (_container, _info, _elementName) = (container, info, elementName);
        info.UIFilter = container.Resolve<IUiFilter>();
    }

    public HighlightUiElementTask<TView, TElement> IgnoreFilter()
    {
        _ignoreFilter = true;
        return this;
    }

    public HighlightUiElementTask<TView, TElement> AddToFilter(string name)
    {
        _info.FilterObjects.Add(name);
        return this;
    }

    protected override void Perform()
    {
        var view = _info.View = FindView();
        var control = FindObject(view, _elementName);
        // Names become instance identifiers only now, because the view is not known before the
        // task runs. A name that the view lacks throws.
        _info.ObjectToFilter.AddRange(_info.FilterObjects.Select(name => FindObject(view, name).InstanceId));

        var element = _info.UIElement = control.Add(new TElement());
        element.Highlight();
        if (_ignoreFilter)
            return;

        // The added element needs its own identifier in the filter, since the named control's is
        // not put there.
        _info.ObjectToFilter.Add(element.Id);
        _info.UIFilter?.SetFilter(_info.ObjectToFilter);
    }

    private static SceneObject FindObject(TView view, string name) =>
        view.GetObjectByName(name) ?? throw new ArgumentException("Ui Element does not exist: " + name);

    private TView FindView()
    {
        var views = _container.ResolveAll<TView>();
        // A sole view is taken even while hidden. Among several, the first one shown wins, and if
        // none is shown this throws.
        return (views is [var only] ? only : views.FirstOrDefault(view => view.IsShow))
            ?? throw new NullReferenceException(
                "[HighlightUiElementStepExecutor] Execute: no visible views, " + typeof(TView).Name
            );
    }
}

public sealed class ResetHighlightUiElementTask<TView>(HighlightUiElementInfo<TView> info) : AInstantTask
    where TView : UiView
{
    protected override void Perform() => info.Reset();
}
