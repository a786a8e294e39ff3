namespace Pennon.Engine.Audio;

/// <summary>Where spatial sounds are heard from. The one enabled last is the one that hears.</summary>
public sealed class AudioListener : Component
{
    private static AudioSystem Audio => Runtime.Current.Audio;

    protected override void OnEnable() => Audio.Listener = this;

    protected override void OnDisable()
    {
        if (Audio.Listener == this)
            Audio.Listener = null;
    }
}
