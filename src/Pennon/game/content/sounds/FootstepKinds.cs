namespace Db;

// The three things that choose a footstep's sound: the hero's weight, its gait and the ground.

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
