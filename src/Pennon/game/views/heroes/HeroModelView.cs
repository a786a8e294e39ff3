using Pennon.Engine.Animation;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>A hero's model. Its marker points stand still within it: no pose moves them.</summary>
public sealed class HeroModelView(
    Animator animator,
    Transform hitPointTransform,
    Transform headTransform,
    Transform projectileSpawnPoint
) : Component
{
    public Animator Animator => animator;

    /// <summary>Where hits and aims land.</summary>
    public Transform HitPointTransform => hitPointTransform;

    /// <summary>Where cameras look.</summary>
    public Transform HeadTransform => headTransform;

    /// <summary>Where shots start.</summary>
    public Transform ProjectileSpawnPoint => projectileSpawnPoint;
}
