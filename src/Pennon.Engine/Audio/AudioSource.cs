namespace Pennon.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, until it is disabled.</summary>
public sealed class AudioSource : Component
{
    private static AudioSystem Audio => Runtime.Current.Audio;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IgnoresPause { get; set; }

    /// <summary>A spatial source fades with its distance from the listener, and pans.</summary>
    public bool Spatial { get; init; }

    public bool IsMuted => Spatial && Audio.WorldMuted;

    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null && Audio.Output is { } output)
            output.Replace(this, Clip, Loop);
        else
            Stop();
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning && !IsMuted)
            Audio.Output?.Play(this, clip, volumeScale, loop: false);
    }

    public void Stop() => Audio.Output?.Stop(this);

    protected override void OnDisable() => Stop();
}
