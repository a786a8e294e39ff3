using Ecs.Views;
using Pennon.Engine.Navigation;
using R3;

namespace Game.Services.Navigation;

/// <summary>One spark of the guidance trail: it walks to the goal and goes back to its pool.</summary>
public sealed class NavigationView(NavigationAgent meshAgent, AEffectView effectView)
    : Component,
        IDespawnable,
        IUpdatable
{
    private const float ArrivedDistance = 0.1f;

    private IDisposable? _playEffectDisposable;
    private Action? _despawn;
    private Vector3 _to;
    private bool _navigate;
    private bool _waitLaunch;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public void Navigate(Vector3 from, Vector3 to)
    {
        _to = to;
        _navigate = _waitLaunch = true;
        meshAgent.Enabled = true;
        meshAgent.Warp(from);
    }

    public void Stop()
    {
        _navigate = false;
        _playEffectDisposable?.Dispose();
        meshAgent.Enabled = false;
        effectView.Stop();
    }

    void IUpdatable.Update()
    {
        if (!_navigate || !meshAgent.IsOnMesh)
            return;

        if (_waitLaunch)
            Launch();
        else if (!meshAgent.IsPathPending && meshAgent.RemainingDistance < ArrivedDistance)
            _despawn?.Invoke();
    }

    protected override void OnCreate()
    {
        meshAgent.UpdatesRotation = false;
        Stop();
    }

    protected override void OnDestroy() => _playEffectDisposable?.Dispose();

    private void Launch()
    {
        _waitLaunch = false;
        meshAgent.SetDestination(_to);

        // A frame later, or the effect would draw a streak from where the view was parked.
        _playEffectDisposable = Observable.TimerFrame(1).Subscribe(_ => effectView.Play());
    }
}
