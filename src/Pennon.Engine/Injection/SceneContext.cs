using Pennon.Engine.Frames;

namespace Pennon.Engine.Injection;

/// <summary>
/// Owns a container for as long as its object lives: runs the installers, initializes, ticks and disposes.
/// The parent is the running context named <see cref="ParentName"/>, or else the project context.
/// </summary>
public sealed class SceneContext(params IInstaller[] installers)
    : Component,
        IUpdatable,
        ILateUpdatable,
        IFixedUpdatable
{
    public const string ProjectName = "ProjectContext";

    private readonly CallList<ITickable> _tickables = new();
    private readonly CallList<ILateTickable> _lateTickables = new();
    private readonly CallList<IFixedTickable> _fixedTickables = new();

    /// <summary>Whether it runs when its scene loads. If not, somebody calls <see cref="Run"/>.</summary>
    public bool AutoRun { get; init; } = true;

    public string ParentName { get; init; } = ProjectName;

    /// <summary>None until the context has run.</summary>
    public Container? Container { get; private set; }

    /// <summary>Runs the context that is the parent of all others and outlives every scene.</summary>
    public static Container RunProject(params IInstaller[] installers)
    {
        var context = new SceneObject(ProjectName).Add(new SceneContext(installers) { AutoRun = false });
        context.Object.KeepAcrossScenes();
        return context.Run();
    }

    /// <summary>The first context in the open scenes whose object has the name.</summary>
    public static SceneContext? Find(string name) =>
        Runtime.Current.Scenes.FindAll<SceneContext>().FirstOrDefault(context => context.Object.Name == name);

    public Container Run()
    {
        if (Container is not null)
            throw new InvalidOperationException($"{Object.Name} has already run");

        var parent = Find(ParentName)?.Container ?? Find(ProjectName)?.Container;
        Container = new Container(parent) { Root = Transform };
        foreach (var installer in installers)
            Container.Install(installer);

        Container.Build();
        Container.ResolveOwn<ITickable>().ForEach(_tickables.Add);
        Container.ResolveOwn<ILateTickable>().ForEach(_lateTickables.Add);
        Container.ResolveOwn<IFixedTickable>().ForEach(_fixedTickables.Add);
        Container.Initialize();
        return Container;
    }

    void IUpdatable.Update() => _tickables.Run(static tickable => tickable.Tick());

    void ILateUpdatable.LateUpdate() => _lateTickables.Run(static tickable => tickable.LateTick());

    void IFixedUpdatable.FixedUpdate() => _fixedTickables.Run(static tickable => tickable.FixedTick());

    protected override void OnCreate()
    {
        if (AutoRun)
            Run();
    }

    protected override void OnDestroy() => Container?.Dispose();
}
