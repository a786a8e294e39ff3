namespace Game.Ai;

/// <summary>A bot's attack mode. The trees give each mode its meaning.</summary>
public enum EAttackState
{
    Default = 0,
    AttackOnlyClosest = 1,
    AttackInAggressiveRange = 2,
    AttackEnemyTargetOnTeammateWithOppositeFlag = 3,
    AttackEnemyTargetOnTeammateWithTeamFlag = 4,
}
