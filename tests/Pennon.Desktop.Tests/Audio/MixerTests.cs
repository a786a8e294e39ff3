/*
 * Checks the desktop mixer by reading its output. The constructor joins a runtime, a sample bank
 * and a mixer, adds a listener and waits for the Steady clip. Each sound test then places sources
 * and calls Hear, which steps the runtime, updates the mixer and returns stereo frames. The clips
 * hold one constant level, so a frame shows the gain directly, and a gap or click shows as a jump
 * between frames. The tests on changing tracks hold back the making of a clip with an event.
 */
using Pennon.Desktop.Audio;
using Pennon.Engine.Audio;

namespace Pennon.Desktop.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.5f;
    /// <summary>
    /// Differs from Level so that a frame tells the new piece from the old.
    /// </summary>
    private const float NextLevel = 0.3f;

    /// <summary>A second at one level, so that the mix shows nothing but the gain.</summary>
    private static readonly AudioClip Steady = new("steady", () => SteadyAt(Level));

    private readonly Runtime _runtime = new();
    private readonly SampleBank _bank = new();
    private readonly Mixer _mixer;

    public MixerTests()
    {
        _runtime.Audio.Output = _mixer = new Mixer(_runtime.Audio, _bank);
        _runtime.Scenes.Place(new SceneObject("Ears")).Add(new AudioListener());
        // Waits for the samples, so that a test does not hear silence just because they are still
        // being made.
        _bank.Get(Steady).Wait();
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _bank.Dispose();
    }

    [Fact]
    public void A_sound_in_the_world_is_heard_on_its_side_and_fades_as_it_moves_away()
    {
        var source = Place(new AudioSource { Spatial = true });
        source.PlayOneShot(Steady);

        // X is the left channel and Y the right. One sounding shot is moved about, and the five
        // reads of 0.1 seconds take half of its one second; reads beyond that second would measure
        // silence.
        var (right, left) = (HeardFrom(new Vector3(4, 0, 0)), HeardFrom(new Vector3(-4, 0, 0)));
        var (ahead, far, beyond) = (
            HeardFrom(new Vector3(0, 0, 3)),
            HeardFrom(new Vector3(0, 0, 15)),
            HeardFrom(new Vector3(0, 0, 30))
        );

        Assert.True(right.Y > 2 * right.X && left.X > 2 * left.Y);
        Assert.Equal(Level, ahead.X, 0.01f);
        // At a distance of 15 the sound has to lie between 0.05 and 0.25: clearly weaker than at
        // 3, but not gone as at 30.
        Assert.InRange(far.X, Level / 10, Level / 2);
        Assert.Equal(0, beyond.Length(), 0.001f);

        Vector2 HeardFrom(Vector3 place)
        {
            source.Transform.Position = place;
            return Hear(0.1f)[^1];
        }
    }

    [Fact]
    public void A_brawl_never_clips_and_the_volume_comes_back_after_it()
    {
        var music = Place(new AudioSource { Clip = Steady, Loop = true });
        music.Play();
        Hear(0.1f);

        // Simply added up, the loop and 100 shots would reach 101 × 0.5 = 50.5.
        for (var i = 0; i < 100; i++)
            music.PlayOneShot(Steady);
        // Two seconds outlast the one-second shots, so the last frame holds the loop alone and
        // shows whether its gain has recovered.
        var heard = Hear(2);

        // The lower bound matters too: the peak must stay below 1 without the mix being pushed
        // down further than needed.
        Assert.InRange(heard.Max(frame => frame.X), 0.8f, 0.9f);
        Assert.Equal(Level, heard[^1].X, 0.01f);
    }

    [Fact]
    public void A_loop_that_comes_round_between_two_reads_does_not_dip()
    {
        Place(new AudioSource { Clip = Steady, Loop = true }).Play();
        // The clip lasts one second, so this read ends about where the loop comes round. It also
        // keeps the start of the sound out of the minimum taken below.
        Hear(1);

        Assert.Equal(Level, Hear(1.5f).Min(frame => frame.X), 0.001f);
    }

    [Fact]
    public void Of_the_music_only_the_latest_piece_is_kept()
    {
        // Shares Steady's synthesis but is a clip of its own, so the bank has to tell the two
        // apart by more than their sound.
        var other = new AudioClip("other", Steady.Synthesise);
        var first = _bank.GetLoop(Steady);

        Assert.Same(first, _bank.GetLoop(Steady));
        // Asking for the other piece is what pushes Steady out, so the next line must come after
        // this one to get a newly made loop.
        Assert.Same(_bank.GetLoop(other), _bank.GetLoop(other));
        Assert.NotSame(first, _bank.GetLoop(Steady));
    }

    [Fact]
    public async Task A_new_piece_of_music_follows_the_last_without_a_gap_however_long_it_takes_to_make()
    {
        using var made = new ManualResetEventSlim();
        var next = MadeAfter("next", made);
        var music = Place(new AudioSource { Clip = Steady, Loop = true });
        music.Play();
        Hear(0.1f);

        music.Clip = next;
        music.Play();
        // The next piece cannot be finished before the event is set, so this second has to be
        // filled by the old one.
        var whileMaking = Hear(1);
        made.Set();
        // Waits for the loop to be ready, so that the next read can contain the change.
        await _bank.GetLoop(next);
        var change = Hear(0.1f);

        Assert.Equal(Level, whileMaking.Min(frame => frame.X), 0.001f);
        // A gap would pull the minimum below 0.3, the lower of the two levels; a blend from one to
        // the other stays between them.
        Assert.InRange(change.Min(frame => frame.X), NextLevel - 0.001f, Level + 0.001f);
        Assert.Equal(NextLevel, change[^1].X, 0.001f);
    }

    [Fact]
    public async Task A_second_change_of_track_while_the_first_is_made_plays_the_old_rest_out_once_without_a_click()
    {
        using var made = new ManualResetEventSlim();
        var music = Place(new AudioSource { Clip = Steady, Loop = true });
        music.Play();
        Hear(0.1f);

        music.Clip = MadeAfter("next", made);
        music.Play();
        Hear(1);
        // Replaces the first change while that piece is still blocked; both wait for the same
        // event.
        music.Clip = MadeAfter("last", made);
        music.Play();
        // Long enough to outlast what is left of the one-second old piece, so its ending falls
        // within the frames checked.
        var whileMaking = Hear(3.5f);
        made.Set();
        await _bank.GetLoop(music.Clip);
        var change = Hear(0.1f);

        // Neighbouring frames may differ by 0.002 at most, so a fall from 0.5 to silence has to
        // spread over at least 250 frames.
        Assert.InRange(whileMaking.Zip(whileMaking.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.002f);
        Assert.Equal(NextLevel, change[^1].X, 0.001f);
    }

    [Fact]
    public void The_pause_holds_a_sound_where_it_is_unless_its_source_ignores_it()
    {
        Place(new AudioSource()).PlayOneShot(Steady);
        Place(
                new AudioSource
                {
                    Clip = Steady,
                    Loop = true,
                    IgnoresPause = true,
                    Volume = 0.2f,
                }
            )
            .Play();
        Hear(0.1f);

        _runtime.Audio.Paused = true;
        // Only the source that ignores the pause is heard, at 0.2 × 0.5 = 0.1. The two seconds
        // also outlast the one-second shot, which would be over by now if it had played on.
        Assert.Equal(0.2f * Level, Hear(2)[^1].X, 0.01f);

        _runtime.Audio.Paused = false;
        // The shot is back beside the loop: (1 + 0.2) × 0.5 = 0.6.
        Assert.Equal(1.2f * Level, Hear(0.1f)[^1].X, 0.01f);
    }

    [Fact]
    public void A_destroyed_source_fades_without_a_click_and_gives_its_voice_back()
    {
        // Repeated so that, if destroyed sources kept their voices, a mixer with fewer voices than
        // rounds would fall silent in a later round.
        for (var round = 0; round < 100; round++)
        {
            var source = Place(new AudioSource { Clip = Steady, Loop = true });
            source.Play();
            Assert.Equal(Level, Hear(0.1f)[^1].X, 0.01f);

            source.Object.Destroy();
            var heard = Hear(0.1f);

            // The difference is earlier minus later, so it measures the fall: at most 0.002 from
            // one frame to the next.
            Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => a.X - b.X).Max(), 0, 0.002f);
            Assert.Equal(0, heard[^1].X, 0.001f);
        }
    }

    /// <summary>A piece at the next level, whose making waits for the signal.</summary>
    private static AudioClip MadeAfter(string name, ManualResetEventSlim signal) =>
        new(
            name,
            () =>
            {
                // Blocks whoever makes the clip, so a test has to set the event before it awaits
                // the loop.
                signal.Wait();
                return SteadyAt(NextLevel);
            }
        );

    /// <summary>
    /// As many samples as the sample rate, in one channel, make exactly one second.
    /// </summary>
    private static Waveform SteadyAt(float level) =>
        new([.. Enumerable.Repeat(Waveform.Quantise(level), Waveform.SampleRate)], Channels: 1);

    private AudioSource Place(AudioSource source) => _runtime.Scenes.Place(new SceneObject("Source")).Add(source);

    /// <summary>
    /// Steps and updates before reading, so that what a test has just changed can be heard. The
    /// runtime moves on by a single thirtieth of a second however many seconds are read.
    /// </summary>
    private Vector2[] Hear(float seconds)
    {
        _runtime.Step(1 / 30f);
        _mixer.Update();
        var frames = new Vector2[Waveform.FramesIn(seconds)];
        _mixer.Read(frames);
        return frames;
    }
}
