/*
 * Lists the kinds used as lookup keys and switches; only teams start at 1, elsewhere 0 is a real
 * member.
 */
namespace Db;

public enum ETeamType
{
    Blue = 1,
    Red = 2,
}

public enum EAttackType
{
    Melee = 0,
    Range = 1,
}

public enum EFootstepType
{
    Hard = 0,
    Mid = 1,
    Soft = 2,
}

public enum EMoveType
{
    None = 0,
    Run = 1,
    Walk = 2,
}

public enum ESurfaceType
{
    Ground = 0,
    Stone = 1,
    Water = 2,
    Wood = 3,
}
