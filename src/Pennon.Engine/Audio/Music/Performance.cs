using Pennon.Engine.Audio.Synthesis;

namespace Pennon.Engine.Audio.Music;

/// <summary>
/// Plays a score into two channels. It mixes straight into the finished samples, since a minute of floats would be
/// the largest thing in memory. In a loop, whatever rings past the end is laid over the start, so there is no seam.
/// </summary>
internal sealed class Performance
{
    private const int Channels = 2;

    private readonly Score _score;
    private readonly int _frames;
    private readonly short[] _samples;

    private Performance(Score score)
    {
        _score = score;
        _frames = Waveform.FramesIn(score.Seconds + (score.Loop ? 0 : Room.Tail));
        _samples = new short[_frames * Channels];
    }

    public static Waveform Of(Score score, int seed)
    {
        var performance = new Performance(score);
        var synthesiser = new Synthesiser(seed);
        foreach (var player in score.Players)
            performance.Play(player, synthesiser);
        performance.Reverberate();
        return new Waveform(performance._samples, Channels);
    }

    private void Play(Player player, Synthesiser synthesiser)
    {
        var (right, left) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);

        // A tune comes back to the same few notes: each is synthesised once.
        foreach (var alike in player.Notes.GroupBy(note => (note.Key, note.Length)))
        {
            var transpose = MathF.Pow(2, (alike.Key.Key - Note.Untransposed) / 12f);
            var sound = synthesiser.Note(player.Instrument, transpose, alike.Key.Length);
            foreach (var note in alike)
            {
                var level = player.Level * note.Strength;
                Lay(sound, Waveform.FramesIn(note.Start), level * left, level * right);
            }
        }
    }

    private void Lay(ReadOnlySpan<float> sound, int start, float left, float right)
    {
        var length = _score.Loop ? sound.Length : Math.Min(sound.Length, _frames - start);
        for (var i = 0; i < length; i++)
            Add((start + i) % _frames, sound[i] * left, sound[i] * right);
    }

    private void Reverberate()
    {
        var room = new Room();

        // A loop begins in a room that still rings with its end.
        if (_score.Loop)
        {
            for (var frame = Math.Max(_frames - Waveform.FramesIn(Room.Tail), 0); frame < _frames; frame++)
                room.Next(Middle(frame));
        }

        for (var frame = 0; frame < _frames; frame++)
        {
            var (left, right) = room.Next(Middle(frame));
            Add(frame, left * _score.Room, right * _score.Room);
        }
    }

    private float Middle(int frame) =>
        (_samples[frame * Channels] + _samples[frame * Channels + 1]) / (Channels * Waveform.FullScale);

    private void Add(int frame, float left, float right)
    {
        var at = frame * Channels;
        _samples[at] = Waveform.Quantise(_samples[at] / Waveform.FullScale + left);
        _samples[at + 1] = Waveform.Quantise(_samples[at + 1] / Waveform.FullScale + right);
    }
}
