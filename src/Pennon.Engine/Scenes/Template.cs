namespace Pennon.Engine.Scenes;

/// <summary>A recipe for an object with its components and children. Every instance is built anew.</summary>
public class Template(string name, Func<SceneObject> build) : INamed
{
    public string Name { get; } = name;

    /// <summary>Builds an instance that is still inert.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Origin = this;
        return instance;
    }

    /// <summary>Builds an instance and wakes it under the parent, or in the active scene. Nothing is injected.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Runtime.Current.Scenes.Place(Build(), parent);
}

/// <summary>A template that is known by a component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Object)
    where T : Component
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>();
}
