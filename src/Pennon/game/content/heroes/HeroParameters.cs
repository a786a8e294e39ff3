namespace Db.Heroes;

public sealed class HeroParameters
{
    public float GravityDivider;
    public float JumpSpeed;
    public float JumpForce;

    /// <summary>The damage of one hit.</summary>
    public float Attack;

    /// <summary>Units a second.</summary>
    public float Speed;
    public float Health;

    /// <summary>How far away an enemy still gets a marker.</summary>
    public float IndicatorDistance;
    public EFootstepType FootstepType;
}
