namespace Pennon.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes the object a root of this scene, and wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Unhook();
        root.RootOf = this;
        _roots.Add(root);
        root.Wake();
        return root;
    }

    internal void Remove(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    internal void DestroyAll()
    {
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
    }
}
