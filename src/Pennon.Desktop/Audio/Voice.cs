using System.Diagnostics.CodeAnalysis;
using Pennon.Engine.Audio;

namespace Pennon.Desktop.Audio;

/// <summary>One clip being played. Every change of loudness is a quick glide, as a jump would click.</summary>
internal sealed class Voice
{
    private const float GlidePerFrame = 1 / (0.008f * Waveform.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>An effect whose samples take longer than this to come is no longer worth hearing.</summary>
    private const int LongestWait = Waveform.SampleRate / 2;

    /// <summary>How long a replaced loop may go on while the next is made: far longer than that takes.</summary>
    private const int LongestHandOver = 4 * Waveform.SampleRate;

    private Task<Waveform>? _waveform;
    private float _volumeScale;
    private bool _loop;
    private bool _isPaused;
    private bool _hasBegun;
    private int _position;
    private int _waited;
    private Vector2 _gain;
    private Vector2 _targetGain;

    /// <summary>The loop that takes this one's place as soon as its samples come. Till then this one plays on.</summary>
    private Voice? _successor;

    /// <summary>None once the voice is stopped, though it still has to fade out.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => _waveform is null;

    private bool HasFadedOut => _isPaused && _gain.X + _gain.Y < Inaudible;

    public void Start(AudioSource source, Task<Waveform> waveform, float volumeScale, bool loop)
    {
        (Source, _waveform, _volumeScale, _loop) = (source, waveform, volumeScale, loop);
        (_hasBegun, _position, _waited, _successor) = (false, 0, 0, null);
    }

    public void Steer(Vector2 gain, bool isPaused)
    {
        _isPaused = isPaused;
        _targetGain = isPaused ? Vector2.Zero : gain * _volumeScale;

        // An effect begins in silence and needs its attack whole. A loop has no beginning, and fades in.
        if (!_hasBegun)
            _gain = _loop ? Vector2.Zero : _targetGain;
    }

    public void Stop()
    {
        (Source, _successor) = (null, null);
        Steer(Vector2.Zero, isPaused: true);
    }

    /// <summary>Ends this voice for the next, which may still be waiting for its samples.</summary>
    public void GiveWayTo(Voice? next)
    {
        // A piece of music takes a while to make, and silence in between is heard as a fault.
        // Only what is yet to be heard is kept, so the whole of the old piece can be let go at once.
        var isMusic = _loop || _successor is not null;
        if (!IsReady || !_hasBegun || !isMusic || next is not { _loop: true, IsReady: false })
        {
            Stop();
            return;
        }

        // A piece that gave way once is only its rest, which ends in a glide: wrapping round it would click.
        if (_loop)
            (_waveform, _position, _loop) = (Task.FromResult(RestOf(_waveform.Result)), 0, false);
        _successor = next;
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (_waveform is null)
            return;

        // Both glide, the one out as the other comes in.
        if (_successor is { IsReady: true })
            Stop();

        if (HasFadedOut)
        {
            if (Source is null)
                Free();
        }
        else if (_waveform.IsCompletedSuccessfully)
            Add(_waveform.Result, mix);
        else if (!_loop && (_waited += mix.Length) > LongestWait)
            Free();
    }

    private void Add(Waveform waveform, Span<Vector2> mix)
    {
        var (samples, channels) = waveform;
        _hasBegun = true;
        foreach (ref var frame in mix)
        {
            if (HasFadedOut)
                return;

            _gain += (_targetGain - _gain) * GlidePerFrame;
            frame += new Vector2(samples[_position], samples[_position + channels - 1]) * _gain / Waveform.FullScale;
            _position += channels;
            if (_position < samples.Length)
                continue;

            _position = 0;
            if (!_loop)
            {
                Free();
                return;
            }
        }
    }

    /// <summary>What comes next in a loop, ending in a glide.</summary>
    private Waveform RestOf(Waveform waveform)
    {
        var (samples, channels) = waveform;
        var rest = new short[LongestHandOver * channels];
        for (var i = 0; i < rest.Length; i++)
            rest[i] = samples[(_position + i) % samples.Length];

        var glide = (int)(1 / GlidePerFrame);
        for (var frame = 0; frame < glide; frame++)
        for (var channel = 1; channel <= channels; channel++)
            rest[^(frame * channels + channel)] = (short)(rest[^(frame * channels + channel)] * frame / glide);
        return waveform with { Samples = rest };
    }

    [MemberNotNullWhen(true, nameof(_waveform))]
    private bool IsReady => _waveform is { IsCompletedSuccessfully: true };

    private void Free() => (Source, _waveform, _successor) = (null, null, null);
}
