namespace InjectionUtil;

/// <summary>Calls the members of a pass that a context does not run itself: lowest execution order first, equals as bound.</summary>
public abstract class PassManager<TMember>(IReadOnlyList<TMember> members, IReadOnlyList<ExecutionOrder> orders)
    where TMember : class
{
    private readonly List<TMember> _members =
    [
        .. members.OrderBy(member => ExecutionOrder.Of(member.GetType(), orders)),
    ];

    protected void Run(Action<TMember> step) => _members.ForEach(step);
}
