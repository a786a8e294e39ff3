/*
 * Lets a trail view start and stop its effect without knowing how it is drawn.
 */
namespace Game.Services.Navigation;

public abstract class AEffectView : Component
{
    public abstract void Play();

    public abstract void Stop();
}
