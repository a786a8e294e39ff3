/*
 * Links task names to node classes through TaskAttribute, scanning the loaded assemblies anew on
 * each lookup by name or listing. The serializer goes from type to name when writing and from name
 * to type when reading.
 */
using System.Reflection;

namespace BehaviourTreeDesigner;

public static class BehaviourTreeEditorUtils
{
    public static List<TaskType> GetAllTasks() =>
        [
            .. NodeClasses()
                .Where(node => node.Task.DisplayInContextMenu)
                .Select(node => new TaskType(node.Type, node.Task.Name)),
        ];

    public static string GetTaskName(Type type) =>
        type.GetCustomAttribute<TaskAttribute>()?.Name
        ?? throw new ArgumentException($"taskAttribute of task {type.Name} is null");

    /// <summary>
    /// The comparison is exact, including case. If nothing matches, FirstOrDefault gives a default
    /// tuple whose Type is null, so the caller gets null and no exception.
    /// </summary>
    public static Type? GetTaskTypeByName(string name) =>
        NodeClasses().FirstOrDefault(node => node.Task.Name == name).Type;

    public static string UppercaseFirst(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    private static IEnumerable<(Type Type, TaskAttribute Task)> NodeClasses()
    {
        // Only a module that refers to this one can use its attribute.
        var own = typeof(TaskAttribute).Assembly;
        return from module in AppDomain.CurrentDomain.GetAssemblies()
            where module == own || module.GetReferencedAssemblies().Any(other => other.FullName == own.FullName)
            from type in module.GetTypes()
            let task = type.GetCustomAttribute<TaskAttribute>()
            where task is not null
            select (type, task);
    }
}
