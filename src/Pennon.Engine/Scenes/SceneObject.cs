using System.Diagnostics.CodeAnalysis;

namespace Pennon.Engine.Scenes;

/// <summary>
/// A named place in a scene that holds components and children. A new object is inert, so that a template can
/// wire it in any order; it wakes when it is added to a scene, or under an object that is in one.
/// </summary>
public sealed class SceneObject : INamed
{
    private static int _lastId;

    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A number of the <see cref="LayerTable"/>.</summary>
    public int Layer { get; set; }

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The template that built this object, if it is the root of what one built.</summary>
    public Template? Origin { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
    public bool IsAwake { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; set; }

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive)
            return;

        ActiveSelf = isActive;
        Refresh();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (IsAwake)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Puts the child under this object, keeping its local placement, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The components of this object and of all under it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys this object and all under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.AtEndOfFrame(DestroyNow);

    /// <summary>Makes the object a root that outlives every scene.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Lasting.Add(this);

    public override string ToString() => Name;

    internal void Wake()
    {
        if (!IsAwake)
        {
            // Every creation hook sees a whole, awake hierarchy, and all of them run before anything is enabled.
            var components = FindAll<Component>();
            components.ForEach(static component => component.Object.IsAwake = true);
            components.ForEach(static component => component.Create());
        }
        Refresh();
    }

    internal void Remove(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var components = FindAll<Component>();
        components.ForEach(static component => component.Object.IsDestroyed = true);
        components.ForEach(static component => component.End());
        Transform.Unhook();
    }

    private void Refresh()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.Refresh();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
