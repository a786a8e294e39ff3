/*
 * Creates a separate ApplyDamage request for each enemy struck, so one swing may hurt several
 * heroes or none; ApplyDamageSystem settles the damage.
 */
using Db;
using Ecs.Extensions;

namespace Ecs.Action.Systems.Attack.Impls;

/// <summary>Hits every living enemy within the weapon's reach and cone.</summary>
public sealed class MeleeExecuteAttackStrategy(GameContext game, ActionContext action) : IExecuteAttackStrategy
{
    private readonly Group<GameEntity> _heroGroup = game.GetGroup(
        GameMatcher.HeroType.NoneOf(GameMatcher.Dead, GameMatcher.Destroyed)
    );

    public EAttackType AttackType => EAttackType.Melee;

    public void Execute(GameEntity attacker, GameEntity weapon)
    {
        var info = weapon.weapon.Info;
        var forward = attacker.transform.Value.Forward;
        foreach (var hero in _heroGroup)
        {
            // The team test also keeps the attacker, who is in the group too, from hitting itself.
            if (hero.team.Value == attacker.team.Value || !hero.IsWithin(info.AttackDistance, attacker))
                continue;

            var direction = (hero.position.Value - attacker.position.Value).Normalized;
            // Compares the cosine of the angle off the attacker's forward: a limit of 0.5 accepts
            // up to 60 degrees to either side.
            if (Vector3.Dot(forward, direction) >= info.AttackDotRange)
                action.CreateEntity().AddApplyDamage(attacker.uid.Value, hero.uid.Value, weapon.attack.Value);
        }
    }
}
