/*
 * Synthesises clips of the game's sound content and checks figures taken from their samples: peak,
 * first and last sample, and mean. Loud and Steps gather the clips, and Peak gives loudness as a
 * share of full scale.
 */
using Db;
using Db.Heroes;
using Db.Sound;
using Pennon.Engine.Audio;
using Pennon.Engine.Content;

namespace Pennon.Tests.Game;

/// <summary>Listens, by figures, to the sounds that ship.</summary>
public sealed class SoundContentTests : EngineTest
{
    private readonly SoundContent _sounds;

    public SoundContentTests()
    {
        var content = new ContentFolder(Repository.Content);
        _sounds = new SoundContent(content);
        // Runs once SoundContent has been built from the folder, so a fault noted by then stops
        // each test before it starts.
        content.ThrowIfFaulty();
    }

    [Fact]
    public void No_effect_clips_clicks_or_is_silent()
    {
        foreach (var clip in Loud().Concat(Steps()))
        {
            var samples = clip.Synthesise().Samples;

            Assert.True(Peak(samples) is > 0.02 and < 0.8, $"{clip} peaks at {Peak(samples)}");
            // A clip that starts or stops away from zero makes a jump, which is heard as a click.
            Assert.True(Peak([samples[0], samples[^1]]) < 0.001, $"{clip} begins or ends with a click");
            // The mean is in raw sample units, unlike the peaks.
            Assert.True(Math.Abs(samples.Average(sample => sample)) < 10, $"{clip} has an offset");
        }
    }

    [Fact]
    public void Music_and_footsteps_stay_under_the_other_effects()
    {
        var softestEffect = Loud().Min(clip => Peak(clip.Synthesise().Samples));

        // With the softest effect peaking at 0.5, the upper limit would be 0.35.
        Assert.All(
            _sounds.Tracks.Concat(Steps()),
            clip => Assert.InRange(Peak(clip.Synthesise().Samples), 0.02, 0.7 * softestEffect)
        );
    }

    [Fact]
    public void A_hero_who_does_not_move_has_no_step() =>
        Assert.Null(_sounds.General.GetRandomStepSound(EFootstepType.Mid, ESurfaceType.Water, EMoveType.None));

    /// <summary>
    /// Widened to int first, because Math.Abs throws for the smallest short, whose positive value
    /// does not fit.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / Waveform.FullScale;

    private AudioClip[] Loud() =>
        [
            _sounds.General.GetGameBegin(),
            _sounds.General.GetYourTeamWin(),
            _sounds.General.GetYourTeamLose(),
            _sounds.General.GetGameOver(),
            _sounds.General.GetRandomHit()!,
            .. Enum.GetValues<EHeroType>().Select(hero => _sounds.Heroes.GetRandomHeroAttackClip(hero)!),
            .. Enum.GetValues<EHeroType>().Select(hero => _sounds.Heroes.GetRandomHeroDeathClip(hero)!),
        ];

    /// <summary>
    /// EMoveType.None is left out, since it gives no clip.
    /// </summary>
    private IEnumerable<AudioClip> Steps() =>
        from weight in Enum.GetValues<EFootstepType>()
        from surface in Enum.GetValues<ESurfaceType>()
        from gait in new[] { EMoveType.Run, EMoveType.Walk }
        select _sounds.General.GetRandomStepSound(weight, surface, gait)!;
}
