using Db.Heroes;
using Range = VornUtils.Range;

namespace Db.Ai;

/// <summary>The kind of thing that an enemy fights with.</summary>
public enum ObjectType
{
    None = 0,
    Melee = 1,
    Range = 2,
}

/// <summary>Tuning for an enemy that is run by states rather than by a tree.</summary>
public sealed class AiSettingsVo
{
    public EHeroType HeroType { get; set; }
    public ObjectType WeaponType { get; set; }
    public float AppearNoise { get; set; }
    public float WaitTargetAvailableTime { get; set; }
    public float MaxHealth { get; set; }
    public float LookHeight { get; set; }
    public float AggressiveRadius { get; set; }
    public float LookAngle { get; set; }
    public float IdleChance { get; set; }
    public Range WanderRange { get; set; }
    public Range IdleRange { get; set; }
}

public interface IAiSettingsBase
{
    List<AiSettingsVo> Settings { get; }

    AiSettingsVo Get(EHeroType heroType);
}
