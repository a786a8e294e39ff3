using Pennon.Engine.Canvases;

namespace VornUtils;

/// <summary>Copies of one object. A copy is in use for as long as it is active.</summary>
public sealed class TemplatePool<T>
    where T : Component
{
    private readonly List<T> _instantiatedTemplates = [];
    private readonly T _template;
    private readonly Template _origin;
    private readonly Transform _parent;

    /// <param name="template">On the root of a template's instance, as a copy is built anew from that template.</param>
    public TemplatePool(T template, Transform parent, int capacity)
    {
        (_template, _parent) = (template, parent);
        _origin =
            template.Object.Origin
            ?? throw new ArgumentException($"[TemplatePool] {template.Object} was not built from a template");

        template.Object.SetActive(false);
        for (var i = 0; i < capacity; i++)
            AddCopy();
    }

    public T GetFirstAvailable()
    {
        var copy = _instantiatedTemplates.GetFirstInactiveOrNull() ?? AddCopy();
        copy.Object.SetActive(true);
        return copy;
    }

    /// <summary>An object that is not of this pool is left alone.</summary>
    public void Release(T copy)
    {
        if (_instantiatedTemplates.Contains(copy))
            copy.Object.SetActive(false);
    }

    public void ReleaseAll() => _instantiatedTemplates.ForEach(copy => copy.Object.SetActive(false));

    public void SetAllToScaleOne() => _instantiatedTemplates.ForEach(copy => copy.Transform.LocalScale = Vector3.One);

    public IEnumerable<T> GetActiveTemplates() => _instantiatedTemplates.Where(copy => copy.Object.ActiveSelf);

    private static void CopyPlacement(Transform from, Transform to)
    {
        (to.LocalRotation, to.LocalScale) = (from.LocalRotation, from.LocalScale);
        if (from is RectTransform source && to is RectTransform target)
            (target.AnchoredPosition, target.SizeDelta) = (source.AnchoredPosition, source.SizeDelta);
        else
            to.LocalPosition = from.LocalPosition;
    }

    private T AddCopy()
    {
        var copy = _origin.Build();
        copy.SetActive(false);
        CopyPlacement(_template.Transform, copy.Transform);
        _instantiatedTemplates.Add(_parent.Object.AddChild(copy).Get<T>());
        return _instantiatedTemplates[^1];
    }
}
