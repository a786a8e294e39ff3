/*
 * Gathers the non-interface signal types that implement ISignalAnalytic into one static list.
 * Calls for several containers add to the same list without duplicates, and callers hold that live
 * list, which Clear empties.
 */
namespace Libs.Analytics;

/// <summary>Finds the analytic signals among those that a container's bus declares.</summary>
public static class SignalTypesGetter
{
    private static readonly List<Type> SignalTypes = [];

    public static IReadOnlyList<Type> GetSignalTypes(Container container)
    {
        foreach (var type in container.Signals.DeclaredTypes)
        {
            if (!type.IsInterface && type.IsAssignableTo(typeof(ISignalAnalytic)) && !SignalTypes.Contains(type))
                SignalTypes.Add(type);
        }

        return SignalTypes;
    }

    public static void Clear() => SignalTypes.Clear();
}
