/*
 * Steps emitters by chosen frame lengths and inspects the particles that are alive afterwards.
 * Playing puts an emitter into the scene already running, Run advances it in steps of 0.1 seconds,
 * and Living takes a snapshot. The expected counts follow from rate times lifetime in the shared
 * style.
 */
using Pennon.Engine.Particles;

namespace Pennon.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    private static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark,
        Colour = Color.White,
        SizeMin = 1,
        SizeMax = 2,
        Rate = 40,
        Lifetime = 0.5f,
    };

    [Fact]
    public void A_fast_emitter_leaves_an_even_trail_whatever_the_frame_length()
    {
        var emitter = Playing(Sparks);
        foreach (var seconds in (float[])[0.02f, 0.1f, 0.004f, 0.1f, 0.07f, 0.1f, 0.1f, 0.1f, 0.03f])
        {
            // Moves before each step, so particles born within a long frame have to be spread
            // along the way and not dropped at its end.
            emitter.Transform.Position += Vector3.Forward * 10 * seconds;
            Runtime.Step(seconds);
        }

        var trail = Living(emitter);

        // 40 a second for 0.5 seconds leaves 20 alive, and at speed 10 they lie 10 / 40 = 0.25
        // apart, the newest first.
        Assert.InRange(trail.Count, 19, 21);
        Assert.All(
            trail.Zip(trail.Skip(1)),
            two => Assert.Equal(0.25f, two.First.Position.Z - two.Second.Position.Z, 0.01f)
        );
    }

    [Fact]
    public void An_emitter_keeps_its_rate_when_the_game_has_run_for_days()
    {
        // A float that adds up time grows coarser as it gets larger, while births at a rate of 200
        // are only 0.005 seconds apart.
        for (var frame = 0; frame < 1_400_000; frame++)
            Runtime.Step(Clock.MaxDeltaTime);

        var emitter = Playing(Sparks with { Rate = 200 });
        Run(frames: 10);

        Assert.InRange(Living(emitter).Count, 95, 101);
    }

    [Fact]
    public void Particles_outlive_a_stop_and_then_die_out()
    {
        var emitter = Playing(Sparks);
        Run(frames: 10);

        emitter.Stop();
        // 0.2 seconds after the stop the younger particles still live, and at 0.6 all have passed
        // their 0.5.
        Run(frames: 2);
        Assert.NotEmpty(Living(emitter));

        Run(frames: 4);
        Assert.Empty(Living(emitter));
    }

    [Fact]
    public void A_pooled_emitter_brings_nothing_back_from_its_last_flight()
    {
        var emitter = Playing(Sparks);
        Run(frames: 3);

        emitter.Object.SetActive(false);
        Assert.Empty(Runtime.Stage.Emitters);
        emitter.Object.SetActive(true);
        // Moved only after activation, so the emitter must neither keep old particles nor draw a
        // trail from its former place to this one.
        emitter.Transform.Position = new Vector3(20, 0, 0);
        Run(frames: 2);

        Assert.NotEmpty(Living(emitter));
        Assert.All(Living(emitter), particle => Assert.Equal(20, particle.Position.X));
    }

    [Fact]
    public void A_steady_particle_takes_the_size_it_is_given_and_shows_only_while_playing()
    {
        // A rate of zero stands for one lasting particle, which is there without a step.
        var emitter = Playing(Sparks with { Rate = 0 });

        // Overrides the 1 to 2 of the style at once, on the particle already showing.
        emitter.StartSize = 5;
        Assert.Equal(5, Assert.Single(Living(emitter)).Size);

        emitter.Stop();
        Assert.Empty(Living(emitter));
    }

    /// <summary>
    /// The emitter is set to play on enabling before its object enters the scene, so it is running
    /// on return.
    /// </summary>
    private ParticleEmitter Playing(ParticleStyle style)
    {
        var emitter = new SceneObject("Emitter").Add(new ParticleEmitter(style) { PlaysOnEnable = true });
        Runtime.Scenes.Place(emitter.Object);
        return emitter;
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step(0.1f);
    }

    private static List<Particle> Living(ParticleEmitter emitter)
    {
        var particles = new List<Particle>();
        emitter.Collect(particles);
        return particles;
    }
}
