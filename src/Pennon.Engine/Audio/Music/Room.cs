using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Pennon.Engine.Audio.Music;

/// <summary>A soft reverberation: four echoes of unrelated lengths that feed one another.</summary>
internal sealed class Room
{
    /// <summary>The seconds after which nothing of a sound is left.</summary>
    public const float Tail = 2;

    private const float Reflection = 0.78f;
    private const float DampingCutOff = 4200;
    private const float BassCutOff = 220;

    private static readonly int[] Delays = [1531, 1949, 2467, 3061];

    private readonly FractionalDelayLine[] _walls = Array.ConvertAll(
        Delays,
        delay => new FractionalDelayLine(delay + 2, InterpolationMode.Nearest)
    );
    private readonly LowPassFilter _damping = new(DampingCutOff / Waveform.SampleRate);

    // Reverberating bass only muddies the harmony.
    private readonly HighPassFilter _bass = new(BassCutOff / Waveform.SampleRate);

    public (float Left, float Right) Next(float dry)
    {
        var input = _damping.Process(_bass.Process(dry));
        var (a, b, c, d) = (Heard(0), Heard(1), Heard(2), Heard(3));
        _walls[0].Write(input + (a + b + c + d) / 2);
        _walls[1].Write(input + (a - b + c - d) / 2);
        _walls[2].Write(input + (a + b - c - d) / 2);
        _walls[3].Write(input + (a - b - c + d) / 2);
        return (a - c, b - d);
    }

    private float Heard(int wall) => _walls[wall].Read(Delays[wall]) * Reflection;
}
