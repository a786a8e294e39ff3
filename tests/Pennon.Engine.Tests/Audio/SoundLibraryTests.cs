/*
 * Checks sound synthesis by listening to the samples it produces. Load writes a set of recipes and
 * a score into a temporary folder, reads clips back through a SoundLibrary and throws if the
 * content has faults. Tests vary the two JSON texts by string replacement, so the exact wording
 * and spacing of the constants matter to them. Pitch is measured by Strength, which looks only at
 * the second beat.
 */
using Pennon.Engine.Audio;
using Pennon.Engine.Content;

namespace Pennon.Engine.Tests.Audio;

public sealed class SoundLibraryTests : IDisposable
{
    private const string Recipes = """
        {
          "tone": { "layers": [{ "wave": "sine", "pitch": 440, "decay": 1, "sustain": 1, "release": 0.01 }] },
          "string": { "layers": [{ "wave": "pluck", "pitch": 440, "decay": 3 }] },
          "hiss": { "variants": 2, "spread": 0.1, "layers": [{ "wave": "noise", "decay": 0.1 }] },
        }
        """;

    /// <summary>
    /// At tempo 60 a beat lasts one second, and the single bar has two: C sounds on the first and
    /// F#m on the second. The part rests for one beat and then plays A4.
    /// </summary>
    private const string Score = """
        {
          "tempo": 60, "beatsPerBar": 2, "loop": true, "level": 0.5, "room": 0,
          "players": { "tone": { "lowest": "C4" } },
          "sections": { "a": { "chords": "C F#m", "parts": { "tone": ". A4" } } },
          "form": ["a"],
        }
        """;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Digits name chord tones. On the second beat the chord is F#m, so 3 is A4 at 440, and 5 with
    /// a comma is the C# an octave down, at 277.18.
    /// </summary>
    [Theory]
    [InlineData("tone", ". A4", 440)]
    [InlineData("tone", "Bb3 -", 233.08)]
    [InlineData("tone", ". 3", 440)]
    [InlineData("tone", ". 5,", 277.18)]
    [InlineData("string", ". D4", 293.66)]
    [InlineData("string", ". B5", 987.77)]
    public void A_note_sounds_in_tune(string instrument, string part, double hertz)
    {
        var samples = Load("piece", Score.Replace("tone", instrument).Replace(". A4", part))[0].Synthesise().Samples;

        // Tries 201 pitches from five semitones below to five above in steps of 0.05, and takes
        // the strongest. The assertion allows one step of error.
        var semitonesOff = Enumerable
            .Range(-100, 201)
            .Select(step => step / 20.0)
            .MaxBy(off => Strength(samples, hertz * Math.Pow(2, off / 12)));

        Assert.InRange(semitonesOff, -0.05, 0.05);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var score = Score.Replace("tone", "string").Replace("\"room\": 0", "\"room\": 0.5");

        var once = Load("piece", score)[0].Synthesise().Samples;
        var thrice = Load("piece", score.Replace("[\"a\"]", "[\"a\", \"a\", \"a\"]"))[0].Synthesise().Samples;

        // Two seconds of two interleaved channels.
        Assert.Equal(2 * 2 * Waveform.SampleRate, once.Length);
        // The first beat is a rest, so sound this early can only be what still rings from the end
        // of the loop.
        Assert.Contains(once[..1000], sample => sample > 500);
        // Zip stops with the shorter sequence, so this compares the single pass with the middle
        // one of three, within two units of sample value.
        Assert.InRange(once.Zip(thrice.Skip(once.Length), (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void Variants_differ_from_one_another_and_never_from_themselves()
    {
        var variants = Load("hiss", Score);

        Assert.NotEqual(variants[0].Synthesise().Samples, variants[1].Synthesise().Samples);
        // Loading again builds a new library, so equality here shows that synthesis is repeatable.
        Assert.Equal(variants[1].Synthesise().Samples, Load("hiss", Score)[1].Synthesise().Samples);
    }

    [Theory]
    [InlineData(". A4", ". H4", "sections.a.parts.tone")]
    [InlineData(". A4", "A4 | | A4", "sections.a.parts.tone")]
    [InlineData(". A4", "A4 | A4", "sections.a.parts.tone")]
    [InlineData("F#m", "F#x", "sections.a.chords")]
    [InlineData("C4", "C", "players.tone.lowest")]
    [InlineData("{ \"tone\": \". A4", "{ \"kazoo\": \". A4", "sections.a.parts.kazoo")]
    [InlineData("[\"a\"]", "[\"b\"]", "form[0]")]
    [InlineData("\"wave\": \"noise\", \"decay\": 0.1", "\"use\": \"hiss\"", "hiss.layers[0].use")]
    [InlineData("\"sine\", \"pitch\": 440", "\"sine\", \"pitch\": [440, 0]", "tone.layers[0].pitch[1]")]
    public void A_mistake_is_one_fault_that_names_its_field(string good, string bad, string field)
    {
        // Each pattern occurs in just one of the two texts, so replacing in both spoils one and
        // leaves the other as it was.
        var thrown = Assert.Throws<ContentException>(() =>
            Load("piece", Score.Replace(good, bad), Recipes.Replace(good, bad))
        );

        Assert.Equal(field, Assert.Single(thrown.Faults).Field);
    }

    /// <summary>How much of a frequency there is in a fifth of a second of the second beat.</summary>
    private static double Strength(short[] stereo, double hertz)
    {
        var sum = Complex.Zero;
        for (var frame = Waveform.FramesIn(1.02); frame < Waveform.FramesIn(1.22); frame++)
            sum += Complex.FromPolarCoordinates(stereo[2 * frame], Math.Tau * hertz * frame / Waveform.SampleRate);
        return sum.Magnitude;
    }

    private List<AudioClip> Load(string name, string score, string recipes = Recipes)
    {
        Directory.CreateDirectory(_folder["sounds/recipes"]);
        Directory.CreateDirectory(_folder["sounds/scores"]);
        File.WriteAllText(_folder["sounds/recipes/all.json"], recipes);
        File.WriteAllText(_folder["sounds/scores/piece.json"], score);
        // Variants takes a content node, so the name has to come from a file of its own.
        File.WriteAllText(_folder["name.json"], $"\"{name}\"");

        var content = new ContentFolder(_folder.Path);
        var library = new SoundLibrary(content);
        var clips = content.Read("name.json", node => library.Variants(node));
        // Reading only gathers faults; this turns them into the exception that the fault test
        // expects.
        content.ThrowIfFaulty();
        return clips;
    }
}
