/*
 * Treats a group of particle emitters as one effect; with an empty group, both calls do nothing.
 */
using Pennon.Engine.Particles;

namespace Game.Services.Navigation;

public sealed class ParticlesEffectView(params ParticleEmitter[] particleSystems) : AEffectView
{
    public override void Play() => Array.ForEach(particleSystems, static particles => particles.Play());

    public override void Stop() => Array.ForEach(particleSystems, static particles => particles.Stop());
}
