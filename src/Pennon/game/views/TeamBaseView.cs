/*
 * Scales three particle emitters together from the linked entity's diameter. On creation it
 * records the ratio of the circle's start size to those of the glow and the cone. Linking divides
 * the diameter by these ratios, and only then starts the emitters.
 */
using Pennon.Engine.Particles;

namespace Ecs.Views.Linkable.Impl.CaptureTheFlag;

/// <summary>Sizes the circle to the base's diameter, with the glow and the cone in their first proportions.</summary>
public sealed class TeamBaseView(ParticleEmitter circle, ParticleEmitter glow, ParticleEmitter cone) : ObjectView
{
    private float _initialGlowConstantMinFactor;
    private float _initialGlowConstantMaxFactor;
    private float _initialConeSizeFactor;

    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);
        SetDiameter(((GameEntity)entity).diameter.Value);
        circle.Play();
        glow.Play();
        cone.Play();
    }

    protected override void OnCreate()
    {
        // Has to run before the first link, because SetDiameter overwrites the sizes that are read
        // here.
        var initialCircleSize = circle.StartSize;
        _initialGlowConstantMinFactor = initialCircleSize / glow.StartSizeMin;
        _initialGlowConstantMaxFactor = initialCircleSize / glow.StartSizeMax;
        _initialConeSizeFactor = initialCircleSize / cone.StartSize;
    }

    private void SetDiameter(float diameter)
    {
        circle.StartSize = diameter;
        // With a circle of 4 and a glow minimum of 2 at first, the factor is 2, so a diameter of
        // 10 gives a minimum of 5.
        glow.StartSizeMin = diameter / _initialGlowConstantMinFactor;
        glow.StartSizeMax = diameter / _initialGlowConstantMaxFactor;
        cone.StartSize = diameter / _initialConeSizeFactor;
    }
}
