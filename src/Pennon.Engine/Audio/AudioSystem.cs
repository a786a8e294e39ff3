namespace Pennon.Engine.Audio;

/// <summary>What all sources share: the host's ear, the listener and the global pause.</summary>
public sealed class AudioSystem
{
    /// <summary>None when nobody listens, and then playing a sound does nothing.</summary>
    public IAudioOutput? Output { get; set; }

    public AudioListener? Listener { get; internal set; }

    /// <summary>Holds every source where it is, but for those that ignore the pause.</summary>
    public bool Paused { get; set; }

    /// <summary>Silences every spatial source, those that are yet to be made too.</summary>
    public bool WorldMuted { get; set; }
}
