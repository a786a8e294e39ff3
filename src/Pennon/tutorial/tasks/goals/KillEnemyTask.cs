/*
 * Listens for the player's kills while the weapon's attack is raised, and undoes both on exit. The
 * count that a kill reports is ignored: being told is enough.
 */
using Ecs.Extensions;

namespace Game.Tutorial.Tasks;

/// <summary>Waits for the player's next kill, and makes their weapon stronger until then.</summary>
public sealed class KillEnemyTask(GameEntity player, GameContext game) : AGoalTask, IKillsListener
{
    private const float AttackFactor = 3f;

    private float _oldAttack;

    private GameEntity Weapon => game.RequireWeapon(player);

    public void OnKills(GameEntity entity, int value) => Completed = true;

    protected override void OnStart()
    {
        player.AddKillsListener(this);
        // Read before the boost, so that exit can restore it: 10 becomes 30, then 10 again.
        _oldAttack = Weapon.attack.Value;
        Weapon.ReplaceAttack(_oldAttack * AttackFactor);
    }

    protected override void OnExit()
    {
        player.RemoveKillsListener(this);
        Weapon.ReplaceAttack(_oldAttack);
    }
}
