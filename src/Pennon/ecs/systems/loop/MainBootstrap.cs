/*
 * Sorts the systems it is given into the feature and the extra pass lists, then runs them as the
 * engine calls in. Initialize comes first and starts the startables before the systems. Tick
 * executes the feature, LateTick runs the late systems and then the cleanup, and the remaining
 * passes walk their own lists. The paused flag holds back all of these passes. Reset empties the
 * contexts and goes through Initialize again.
 */
using Ecs.Interfaces;
using InjectionUtil;
using VornUtils.Interfaces;

namespace Ecs.Bootstrap;

/// <summary>The frame driver of one match: it runs the systems in each of the engine's passes.</summary>
public sealed class MainBootstrap
    : IBootstrap,
        ITickable,
        ILateTickable,
        IFixedTickable,
        ILateFixed,
        IGuiRenderable,
        IGizmoRenderable
{
    private readonly Contexts _contexts;
    private readonly Feature _feature;
    private readonly IReadOnlyList<IStartable> _startables;
    private readonly IReadOnlyList<IResetable> _resetables;
    private readonly List<ILateSystem> _late = [];
    private readonly List<IFixedSystem> _fixed = [];
    private readonly List<ILateFixedSystem> _lateFixed = [];
    private readonly List<IGuiSystem> _gui = [];
    private readonly List<IGizmoSystem> _gizmo = [];
    /// <summary>
    /// Guards against a second Initialize; Reset lowers it to start over.
    /// </summary>
    private bool _isInitialized;
    private bool _isPaused;

    public MainBootstrap(
        string name,
        Contexts contexts,
        IReadOnlyList<ISystem> systems,
        IReadOnlyList<IStartable> startables,
        IReadOnlyList<IResetable> resetables
    )
    {
        _contexts = contexts;
        _startables = startables;
        _resetables = resetables;
        _feature = new Feature($"Bootstrap [{name}]");
        foreach (var system in systems)
            Add(system);
    }

    public void Pause(bool isPaused) => _isPaused = isPaused;

    public void Reset()
    {
        Pause(true);
        // Switched off first, so that the mass destruction below is not collected as changes to
        // react to.
        _feature.DeactivateReactiveSystems();
        foreach (var context in _contexts.allContexts)
        {
            context.DestroyAllEntities();
            context.ResetCreationIndex();
        }

        foreach (var resetable in _resetables)
            resetable.Reset();

        // Back on before Initialize, so that entities created during the start are collected.
        _feature.ActivateReactiveSystems();
        _isInitialized = false;
        Initialize();
        // A match that was paused before the reset runs after it.
        Pause(false);
    }

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException("[MainBootstrap] Bootstrap already is initialized");

        foreach (var startable in _startables)
            startable.Start();
        _feature.Initialize();
        _isInitialized = true;
    }

    public void Dispose()
    {
        _feature.DeactivateReactiveSystems();
        _contexts.Reset();
    }

    public void Tick()
    {
        if (!_isPaused)
            _feature.Execute();
    }

    public void LateTick()
    {
        // A pause holds back the cleanup too, so flagged entities stay until the first late pass
        // after it.
        if (_isPaused)
            return;

        Run(_late, static system => system.Late());
        _feature.Cleanup();
    }

    public void FixedTick() => Run(_fixed, static system => system.Fixed());

    public void LateFixed() => Run(_lateFixed, static system => system.LateFixed());

    public void GuiRender() => Run(_gui, static system => system.Gui());

    public void GizmoRender() => Run(_gizmo, static system => system.Gizmo());

    /// <summary>Beside the system list's own passes, a system runs in one extra pass at most.</summary>
    private void Add(ISystem system)
    {
        _feature.Add(system);
        // The first match wins: a system that is both late and fixed gets only Late.
        // EngineTimeProvider executes with the feature and also goes into the fixed list.
        if (system is ILateSystem late)
            _late.Add(late);
        else if (system is IFixedSystem physics)
            _fixed.Add(physics);
        else if (system is ILateFixedSystem lateFixed)
            _lateFixed.Add(lateFixed);
        else if (system is IGuiSystem gui)
            _gui.Add(gui);
        else if (system is IGizmoSystem gizmo)
            _gizmo.Add(gizmo);
    }

    private void Run<TSystem>(List<TSystem> pass, Action<TSystem> step)
    {
        if (!_isPaused)
            pass.ForEach(step);
    }
}
