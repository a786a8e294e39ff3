namespace Pennon.Engine.Injection;

/// <summary>Where a type, and every type derived from it, stands among those called in the same pass.</summary>
public sealed record ExecutionOrder(Type Type, int Priority)
{
    /// <summary>The type's priority, 0 when it has none. Two different ones are an error.</summary>
    public static int Of(Type type, IEnumerable<ExecutionOrder> orders)
    {
        int? found = null;
        foreach (var order in orders)
        {
            if (!order.Type.IsAssignableFrom(type))
                continue;
            if (found is not null && found != order.Priority)
                throw new InvalidOperationException($"{type.Name} has two execution orders");
            found = order.Priority;
        }
        return found ?? 0;
    }
}
