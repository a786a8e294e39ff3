/*
 * Spawns one pooled view at once and more on a timer, and lists those still out. A view returns to
 * the pool when it reports its arrival or when the trail is stopped. One timer is held at a time,
 * so stop a trail before starting the next.
 */
using R3;

namespace Game.Services.Navigation.Impls;

public sealed class NavigationService(INavigationViewPool navigationViewPool) : INavigationService
{
    private readonly List<NavigationView> _spawnedViews = [];
    private IDisposable _spawnDisposable = Disposable.Empty;

    public void StartNavigate(Func<Vector3> fromGetter, Func<Vector3> toGetter, float repeatRateS)
    {
        Spawn(fromGetter(), toGetter());

        // A pooled spark lasts as long as the match's scene, and the timer must not outlive that.
        _spawnDisposable = Observable
            .Interval(TimeSpan.FromSeconds(repeatRateS))
            .Subscribe(_ => Spawn(fromGetter(), toGetter()))
            .AddTo(_spawnedViews[0]);
    }

    public void Stop()
    {
        // The timer ends first, so that it adds no view once the list has been emptied.
        _spawnDisposable.Dispose();
        while (_spawnedViews.Count > 0)
            Despawn(_spawnedViews[^1]);
    }

    private void Spawn(Vector3 from, Vector3 to)
    {
        var view = navigationViewPool.Spawn();
        _spawnedViews.Add(view);
        view.SetDespawn(() => Despawn(view));
        view.Navigate(from, to);
    }

    private void Despawn(NavigationView view)
    {
        // Stopping clears the view's navigating state, so it cannot ask to be despawned again
        // while pooled.
        view.Stop();
        _spawnedViews.Remove(view);
        navigationViewPool.Despawn(view);
    }
}
