using Pennon.Engine.Frames;

namespace Pennon.Engine.Scenes;

/// <summary>One trait of a scene object. No hook is called before the object is in a scene.</summary>
public abstract class Component : INamed
{
    private List<IDisposable>? _owned;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object, in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    string INamed.Name => Object.Name;

    /// <summary>Starts a routine that ends with this component.</summary>
    public void StartRoutine(IEnumerator<FramePoint> steps) => Own(Routine.Start(steps));

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Detach() => Runtime.Current.Scenes.AtEndOfFrame(() => Object.Remove(this));

    /// <summary>Once, when the object enters a scene, active or not. Injection has been done.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the component's first pass.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Own(IDisposable disposable)
    {
        if (IsDestroyed)
            disposable.Dispose();
        else
            (_owned ??= []).Add(disposable);
    }

    internal void Create()
    {
        if (_isCreated)
            return;

        _isCreated = true;
        Call(static component => component.OnCreate());
    }

    internal void StartOnce()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        OnStart();
    }

    internal void Refresh()
    {
        var shouldRun = _isCreated && !IsDestroyed && Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Passes.Enter(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Passes.Leave(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            Call(static component => component.OnDestroy());
        Call(static component => component._owned?.ForEach(static owned => owned.Dispose()));
        _owned = null;
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
