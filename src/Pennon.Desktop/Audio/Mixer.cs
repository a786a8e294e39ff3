using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>
/// Adds up what the sources play. The game's thread starts and steers the voices; the device's thread reads
/// the mix, and never touches the scene, so sound goes on through a frame that stalls.
/// </summary>
public sealed class Mixer(AudioSystem audio, SampleBank bank) : IAudioOutput
{
    /// <summary>More than twice what six heroes in a brawl use. A sound that finds no voice is dropped.</summary>
    private const int VoiceCount = 64;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();

    public void Prepare(AudioClip clip) => bank.Get(clip);

    public void Play(AudioSource source, AudioClip clip, float volumeScale, bool loop)
    {
        var waveform = SamplesOf(clip, loop);
        lock (_lock)
            Start(source, waveform, volumeScale, loop);
    }

    public void Replace(AudioSource source, AudioClip clip, bool loop)
    {
        var waveform = SamplesOf(clip, loop);
        lock (_lock)
        {
            var next = Start(source, waveform, 1, loop);
            foreach (var voice in _voices)
            {
                if (voice.Source == source && voice != next)
                    voice.GiveWayTo(next);
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    /// <summary>Follows the sources and the listener. Called once a frame.</summary>
    public void Update()
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                Steer(voice);
        }
    }

    /// <summary>Writes the next frames of the mix, left in X and right in Y.</summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(frames);
        }
        _limiter.Process(frames);
    }

    private Task<Waveform> SamplesOf(AudioClip clip, bool loop) => loop ? bank.GetLoop(clip) : bank.Get(clip);

    private Voice? Start(AudioSource source, Task<Waveform> waveform, float volumeScale, bool loop)
    {
        if (Array.Find(_voices, static voice => voice.IsFree) is not { } free)
            return null;
        free.Start(source, waveform, volumeScale, loop);
        Steer(free);
        return free;
    }

    private void Steer(Voice voice)
    {
        if (voice.Source is { } source)
            voice.Steer(StereoGain.Of(source, audio.Listener), audio.Paused && !source.IgnoresPause);
    }
}
