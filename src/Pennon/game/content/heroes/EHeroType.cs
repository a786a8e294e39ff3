namespace Db.Heroes;

public enum EHeroType
{
    Warrior = 1,
    Hunter = 2,
    Paladin = 3,
    Archer = 4,
    Monk = 5,
    Rogue = 6,
}

/// <summary>Which kind of body a hero gets.</summary>
public enum EControllerType
{
    Melee = 0,
    Range = 1,
}
