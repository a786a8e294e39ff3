/*
 * Turns the bot by a limited step at each tick and returns Continue until it faces its target
 * closely enough. Without a target it fails.
 */
using Ecs.Interfaces;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Enemy;

/// <summary>Turns the bot to its target, and succeeds once its weapon points near enough.</summary>
public sealed class FocusOnTargetActionBuilder(GameContext game, ITimeProvider timeProvider)
    : AActionBuilder(TaskNames.FOCUS_ON_TARGET)
{
    /// <summary>
    /// A half turn takes 0.9 seconds at this speed.
    /// </summary>
    private const float DegreesPerSecond = 200;
    private const float RangedAngle = 5;
    private const float MeleeAngle = 15;

    protected override NodeStatus Update(GameEntity bot)
    {
        if (game.FindTarget(bot) is not { } target)
        {
            // The uid may no longer lead to an entity, so the useless target is dropped;
            // ForgetTarget also copes with a bot that has none.
            bot.ForgetTarget();
            return NodeStatus.Failure;
        }

        var direction = (target.position.Value - bot.position.Value).Normalized.Flat;
        // Measured before this tick's turn, so success depends on where the bot looked when the
        // tick began. The turn is applied in either case.
        var angle = Vector3.Angle(bot.lookDirection.Value.Flat, direction);
        var turn = timeProvider.DeltaTime * DegreesPerSecond;
        bot.ReplaceRotation(Quaternion.RotateTowards(bot.rotation.Value, Quaternion.LookRotation(direction), turn));
        return angle < GetAttackAngle(bot) ? NodeStatus.Success : NodeStatus.Continue;
    }

    /// <summary>
    /// A bot without a weapon gets the wider melee angle, because HasRangedWeapon is then false.
    /// </summary>
    private float GetAttackAngle(GameEntity bot) => game.HasRangedWeapon(bot) ? RangedAngle : MeleeAngle;
}
