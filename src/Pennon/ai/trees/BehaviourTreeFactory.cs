using BehaviourTreeDesigner;
using Db.Ai;
using Game.Ai.Utils;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Impls;

/// <summary>Joins a hero type's trees into one for a bot: at every tick, the first that does not fail has its way.</summary>
public sealed class BehaviourTreeFactory(IAiBTreePickService pickService, ITaskBuildersLibrary library)
    : IBehaviourTreeFactory
{
    public BehaviourTree Create(GameEntity entity)
    {
        var heroType = entity.heroType.Value;
        var builder = new BehaviourTreeBuilder(heroType.ToString()).SelectorRepeater(TaskNames.SELECTOR_REPEATER);
        foreach (var rootTask in pickService.Get(heroType))
        {
            builder.Branch(rootTask.Name);
            BuildTree(builder, rootTask.Task, entity);
            builder.End();
        }
        return builder.End().Build();
    }

    public void BuildTree(BehaviourTreeBuilder builder, BTreeTask task, GameEntity entity)
    {
        var taskBuilder = library.Get(TreeDocument.ToTaskName(task.TaskName));
        taskBuilder.Fill(builder, entity, task.Values);
        foreach (var child in task.ChildTasks)
            BuildTree(builder, child, entity);
        taskBuilder.End(builder);
    }
}
