/*
 * Finds task builders by comparing names along the supplied list.
 */
namespace Game.Ai.Impls;

public sealed class TaskBuildersLibrary(IReadOnlyList<ITaskBuilder> builders) : ITaskBuildersLibrary
{
    /// <summary>
    /// The first of two equal names wins. An unknown name throws, which stops the building of the
    /// whole tree.
    /// </summary>
    public ITaskBuilder Get(string name) =>
        builders.FirstOrDefault(builder => builder.Name == name)
        ?? throw new Exception($"[TaskBuildersLibrary] No task builder with name {name}");
}
