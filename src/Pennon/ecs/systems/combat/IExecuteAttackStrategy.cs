using Db;

namespace Ecs.Action.Systems.Attack;

/// <summary>How one kind of weapon strikes.</summary>
public interface IExecuteAttackStrategy
{
    EAttackType AttackType { get; }

    void Execute(GameEntity attacker, GameEntity weapon);
}
