/*
 * Finds the builder that makes the nodes for a task name.
 */
namespace Game.Ai;

public interface ITaskBuildersLibrary
{
    ITaskBuilder Get(string name);
}
