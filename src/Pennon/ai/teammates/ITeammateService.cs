namespace Game.Services.Teammates;

/// <summary>Who has which flag, as the asking bot sees it: the team flag is its own, the opposite flag the enemy's.</summary>
public interface ITeammateService
{
    GameEntity? GetTeammateWithOppositeFlagOrCapturePlan(GameEntity bot);

    GameEntity? GetTeammateWithTeamFlagOrCapturePlan(GameEntity bot);

    /// <summary>The enemy who is taking the enemy flag home.</summary>
    GameEntity? GetEnemyWithOppositeFlag(GameEntity bot);

    /// <summary>The thief.</summary>
    GameEntity? GetEnemyWithTeamFlag(GameEntity bot);

    bool HasOppositeFlag(GameEntity bot);

    bool HasTeamFlag(GameEntity bot);

    bool IsTeamFlagOnBase(GameEntity bot);

    Vector3? EscortTeammateWithOppositeFlag(GameEntity bot);

    Vector3? EscortTeammateWithTeamFlag(GameEntity bot);
}
