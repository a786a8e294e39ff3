using Pennon.Engine.Frames;

namespace Pennon.Engine.Scenes;

/// <summary>
/// The open scenes, and the queue of loads and unloads. One operation is done a frame, however long it takes:
/// the frame on which a match begins must not depend on the speed of the machine.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<Scene> _open = [];
    private readonly Queue<SceneOperation> _operations = [];
    private readonly CallList<Action> _endOfFrame = new();

    internal SceneManager() => Active = Lasting;

    /// <summary>Holds what outlives every scene.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene that takes new objects.</summary>
    public Scene Active { get; private set; }

    public IReadOnlyList<Scene> Open => _open;

    /// <summary>Makes a scene known under the template's name. What the template builds is the scene's first root.</summary>
    public void Register(Template scene) => _templates.Add(scene.Name, scene);

    public SceneOperation LoadAsync(string name, LoadMode mode) => Enqueue(() => Load(name, mode));

    public SceneOperation UnloadAsync(string name) => Enqueue(() => Unload(GetOpen(name)));

    /// <summary>Assets are ordinary objects, so this only offers the collector a good moment.</summary>
    public SceneOperation ReleaseUnusedAssets() =>
        Enqueue(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized));

    public void Load(string name, LoadMode mode)
    {
        var template = _templates.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene is named {name}");
        var scene = new Scene(name);
        if (mode == LoadMode.Single)
        {
            UnloadAll();
            Active = scene;
        }

        _open.Add(scene);
        scene.Add(template.Build());
    }

    public void SetActive(string name) => Active = GetOpen(name);

    /// <summary>Puts an object under the parent, or in the active scene, keeping its local placement.</summary>
    public SceneObject Place(SceneObject instance, Transform? parent = null) =>
        parent is null ? Active.Add(instance) : parent.Object.AddChild(instance);

    /// <summary>Every component of the type, in the order the scenes were opened. Not for use in every frame.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class =>
        _open.Prepend(Lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.FindAll<T>());

    internal void AtEndOfFrame(Action action) => _endOfFrame.Add(action);

    internal void RunNextOperation()
    {
        if (!_operations.TryPeek(out var operation) || !operation.AllowActivation)
            return;

        try
        {
            _operations.Dequeue().Run();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void EndFrame() =>
        _endOfFrame.RunWhile(
            this,
            static (action, _) =>
            {
                action();
                return false;
            }
        );

    internal void Shut()
    {
        UnloadAll();
        Lasting.DestroyAll();
    }

    private SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    private Scene GetOpen(string name) =>
        _open.Find(scene => scene.Name == name) ?? throw new ArgumentException($"The scene {name} is not open");

    private void UnloadAll()
    {
        while (_open.Count > 0)
            Unload(_open[^1]);
    }

    private void Unload(Scene scene)
    {
        scene.DestroyAll();
        _open.Remove(scene);
        if (Active == scene)
            Active = _open.Count > 0 ? _open[0] : Lasting;
    }
}
