/*
 * Treats heroes of different teams as enemies in the two flag modes; both heroes must have a team.
 */
using Core.Models.MatchMode;

namespace Game.Ai.Detect.Impls.Strategies;

public sealed class OtherTeamDetectEnemyStrategy : IDetectEnemyStrategy
{
    public bool IsValidForMatch(EMatchMode mode) => mode is EMatchMode.CtfTutorial or EMatchMode.CaptureTheFlag;

    public bool IsEnemy(GameEntity current, GameEntity target) => current.team.Value != target.team.Value;
}
