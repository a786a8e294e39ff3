/*
 * Sets, tests and removes a bot's attack state, by which branches of a tree tell each other how to
 * attack. The state lives on the entity, so it lasts between ticks until a task replaces or
 * removes it.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Enemy;

public sealed class SetAttackStateActionBuilder() : ATaskBuilder(TaskNames.SET_ATTACK_STATE)
{
    public override void Fill(BehaviourTreeBuilder builder, GameEntity entity, Dictionary<string, string>? taskValues)
    {
        // Read once while the tree is built; the action below captures the result and does not
        // parse it at each tick.
        var state = Parameter<EAttackState>(taskValues, TaskParameter.ATTACK_STATE);
        builder.Do(
            Name,
            () =>
            {
                entity.ReplaceAttackState(state);
                return NodeStatus.Success;
            }
        );
    }
}

public sealed class IsAttackStateConditionBuilder() : ATaskBuilder(TaskNames.IS_ATTACK_STATE)
{
    public override void Fill(BehaviourTreeBuilder builder, GameEntity entity, Dictionary<string, string>? taskValues)
    {
        var state = Parameter<EAttackState>(taskValues, TaskParameter.ATTACK_STATE);
        // A bot without a state matches nothing, not even Default, so removing the state differs
        // from setting Default.
        builder.Condition(Name, () => entity.hasAttackState && entity.attackState.Value == state);
    }
}

public sealed class RemoveAttackStateActionBuilder() : AActionBuilder(TaskNames.REMOVE_ATTACK_STATE)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        // Succeeds even when there is nothing to remove, so a sequence goes on.
        if (bot.hasAttackState)
            bot.RemoveAttackState();
        return NodeStatus.Success;
    }
}
