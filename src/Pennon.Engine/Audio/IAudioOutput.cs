namespace Pennon.Engine.Audio;

/// <summary>The port through which a host hears the game. It reads volume and place from the source itself.</summary>
public interface IAudioOutput
{
    /// <summary>The clip is likely to be played: its samples may be made ahead of time.</summary>
    void Prepare(AudioClip clip);

    void Play(AudioSource source, AudioClip clip, float volumeScale, bool loop);

    /// <summary>Ends what the source is playing and plays the clip instead.</summary>
    void Replace(AudioSource source, AudioClip clip, bool loop)
    {
        Stop(source);
        Play(source, clip, 1, loop);
    }

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}
