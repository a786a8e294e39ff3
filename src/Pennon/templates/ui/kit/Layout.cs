using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>Makes the rectangles that a layout is built from. Offsets run right and up.</summary>
public static class Layout
{
    /// <summary>The template of a view that covers its canvas, named after the view.</summary>
    public static Template View<T>(Func<SceneObject, T> build)
        where T : Component =>
        new(
            typeof(T).Name,
            () =>
            {
                var root = new SceneObject(typeof(T).Name, RectTransform.Stretched());
                return root.Add(build(root)).Object;
            }
        );

    /// <summary>An object without a parent yet, for the template of a collection's item.</summary>
    public static SceneObject Item(string name, float width, float height) =>
        new(name, RectTransform.At(Anchor.Centre, Vector2.Zero, new(width, height)));

    /// <summary>A child that hangs by one of its points from the same point of its parent.</summary>
    public static SceneObject Box(
        this SceneObject parent,
        string name,
        Vector2 anchor,
        float x,
        float y,
        float width,
        float height
    ) => parent.AddChild(new SceneObject(name, RectTransform.At(anchor, new(x, y), new(width, height))));

    /// <summary>A square child whose centre is offset from a point of its parent.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, Vector2 anchor, float x, float y, float size)
    {
        var rect = RectTransform.At(anchor, new(x, y), new(size));
        rect.Pivot = Anchor.Centre;
        return parent.AddChild(new SceneObject(name, rect));
    }

    public static SceneObject Cover(this SceneObject parent, string name, float margin = 0f) =>
        parent.AddChild(new SceneObject(name, RectTransform.Stretched(margin)));

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalRotation = Quaternion.Euler(0f, 0f, degrees);
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static RectTransform Rectangle(this SceneObject target) => (RectTransform)target.Transform;
}
