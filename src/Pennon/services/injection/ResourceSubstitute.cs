/*
 * Keeps two static tables keyed by contract type, one of classes and one of ready instances, which
 * the binding methods consult before they fall back on the caller's default. Each lookup happens
 * when the binding method is called, so a record made later does not change that binding. The
 * tables are shared by the whole process and keep their records until these are removed or
 * cleared.
 */
namespace InjectionUtil.Test.Extensions;

/// <summary>
/// Stand-ins for services and content, recorded before the project context is built. The shipped game records none.
/// </summary>
public static class ResourceSubstitute
{
    private static readonly Dictionary<Type, Type> SubstituteType = [];
    private static readonly Dictionary<Type, object> SubstituteData = [];

    /// <summary>
    /// Throws if the contract already has a class recorded; ReplaceSubstitute overwrites instead.
    /// </summary>
    public static void AddSubstitute<TContract, TConcrete>()
        where TConcrete : TContract => SubstituteType.Add(typeof(TContract), typeof(TConcrete));

    public static void AddSubstitute<TContract>(TContract instance)
        where TContract : notnull => SubstituteData.Add(typeof(TContract), instance);

    public static void ReplaceSubstitute<TContract, TConcrete>()
        where TConcrete : TContract => SubstituteType[typeof(TContract)] = typeof(TConcrete);

    public static void ReplaceSubstitute<TContract>(TContract instance)
        where TContract : notnull => SubstituteData[typeof(TContract)] = instance;

    /// <summary>
    /// The single | evaluates both sides, so a contract recorded in both tables leaves both. With
    /// || the second removal would be skipped after a successful first.
    /// </summary>
    public static bool RemoveSubstitute<TContract>() =>
        SubstituteType.Remove(typeof(TContract)) | SubstituteData.Remove(typeof(TContract));

    public static void Clear()
    {
        SubstituteType.Clear();
        SubstituteData.Clear();
    }

    /// <summary>
    /// Consults the instances only; recorded classes are read by BindSubstituteInterfacesTo.
    /// </summary>
    public static Binding BindFromSubstitute<TContract, TConcrete>(this Container container)
        where TContract : notnull
        where TConcrete : TContract =>
        SubstituteData.TryGetValue(typeof(TContract), out var substitute)
            ? container.BindInstance((TContract)substitute)
            : container.Bind<TContract, TConcrete>();

    public static Binding BindFromSubstitute<TContract>(this Container container, TContract instance)
        where TContract : notnull => container.Bind<TContract>().FromSubstitute(instance);

    public static Binding BindSubstituteInterfacesTo<TContract, TConcrete>(this Container container)
        where TConcrete : TContract =>
        container.Bind(SubstituteType.GetValueOrDefault(typeof(TContract), typeof(TConcrete))).AsInterfaces();

    public static Binding FromSubstitute<TContract>(this Binding binder, TContract instance)
        where TContract : notnull =>
        binder.FromInstance((TContract)SubstituteData.GetValueOrDefault(typeof(TContract), instance));

    /// <summary>
    /// Looks up the runtime class of each instance, so a substitute recorded under an interface of
    /// that class is not found here.
    /// </summary>
    public static void BindFromSubstitutions(this Container container, params object[] instances)
    {
        foreach (var instance in instances)
            container
                .Bind(instance.GetType())
                .FromInstance(SubstituteData.GetValueOrDefault(instance.GetType(), instance));
    }
}
