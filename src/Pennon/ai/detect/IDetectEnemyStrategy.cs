using Core.Models.MatchMode;

namespace Game.Ai.Detect;

/// <summary>Says who is whose enemy in some match modes.</summary>
public interface IDetectEnemyStrategy
{
    bool IsValidForMatch(EMatchMode mode);

    bool IsEnemy(GameEntity current, GameEntity target);
}
