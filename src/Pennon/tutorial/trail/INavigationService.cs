namespace Game.Services.Navigation;

/// <summary>A trail of sparks that shows the way.</summary>
public interface INavigationService
{
    /// <summary>Sends a spark at once and one more in each period. Both ends are asked for anew for every spark.</summary>
    void StartNavigate(Func<Vector3> fromGetter, Func<Vector3> toGetter, float repeatRateS);

    void Stop();
}
