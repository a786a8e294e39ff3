/*
 * Walks a task tree from the top and reports each problem through a callback with the place where
 * it occurs, so one run can report many. Each task's name is checked first, then its number of
 * children and its parameters, then the children themselves.
 */
using BehaviourTreeDesigner;
using Game.Ai;
using static Game.Ai.TaskNames;

namespace Db.Ai.Impl;

/// <summary>Finds unknown tasks, wrong parameters and wrong numbers of children in a tree, without building it.</summary>
internal static class BTreeCheck
{
    /// <summary>
    /// Reads the constants of TaskNames by reflection, so a new constant is accepted without a
    /// change here. Each public field there must be a constant string for this to work.
    /// </summary>
    private static readonly HashSet<string> Tasks =
    [
        .. typeof(TaskNames).GetFields().Select(name => (string)name.GetRawConstantValue()!),
    ];

    /// <param name="fault">Takes a task's place, such as <c>sequence/inverter[2]</c>, and what is wrong there.</param>
    public static void Run(BTreeTask top, Action<string, string> fault) => Check(top, top.TaskName, fault);

    private static void Check(BTreeTask task, string place, Action<string, string> fault)
    {
        var name = TreeDocument.ToTaskName(task.TaskName);
        // An unknown name has no known rules, so its child count and parameters are skipped, but
        // its children are still checked below.
        if (!Tasks.Contains(name))
        {
            fault(place, $"unknown task \"{name}\"");
        }
        else
        {
            if (ChildrenProblem(name, task.ChildTasks.Count) is { } problem)
                fault(place, problem);
            // Only parameters that are present are checked. An absent one is no fault, as
            // ATaskBuilder.Parameter falls back to a default.
            foreach (var (key, value) in task.Values ?? [])
            {
                if (ParameterProblem(name, key, value) is { } wrong)
                    fault($"{place}/@{key}", wrong);
            }
        }

        // The number counts all siblings, not just those of the same name: an inverter after one
        // condition has index 1 and is shown as inverter[2].
        foreach (var (index, child) in task.ChildTasks.Index())
            Check(child, $"{place}/{child.TaskName}[{index + 1}]", fault);
    }

    /// <summary>
    /// Composites may have any number of children, even none. A new composite or decorator needs an
    /// arm here, or it falls under the last one and its children are reported.
    /// </summary>
    private static string? ChildrenProblem(string name, int count) =>
        name switch
        {
            SEQUENCE or SELECTOR or SELECTOR_RANDOM or SELECTOR_REPEATER or REPEATER => null,
            INVERTER or RETURN_SUCCESS or RETURN_FAILURE => count == 1 ? null : $"expected one child, found {count}",
            _ => count == 0 ? null : $"expected no children, found {count}",
        };

    /// <summary>
    /// Task and key are matched as a pair, so a behaviour type on an attack state task is an
    /// unknown parameter.
    /// </summary>
    private static string? ParameterProblem(string name, string key, string value) =>
        (name, key) switch
        {
            (SET_ATTACK_STATE or IS_ATTACK_STATE, TaskParameter.ATTACK_STATE) => ValueProblem<EAttackState>(value),
            (IS_BEHAVIOUR_TYPE, TaskParameter.BEHAVIOUR_TYPE) => ValueProblem<EBehaviourType>(value),
            _ => "unknown parameter",
        };

    /// <summary>
    /// The conversion is run only to see whether it throws; an ArgumentException becomes the
    /// problem's text.
    /// </summary>
    private static string? ValueProblem<T>(string value)
        where T : struct, Enum
    {
        try
        {
            value.ToEnum<T>();
            return null;
        }
        catch (ArgumentException exception)
        {
            return exception.Message;
        }
    }
}
