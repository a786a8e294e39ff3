/*
 * Each overload passes the closed factory interface to the container as the contract and TFactory
 * as the class that fulfils it. They differ in the number of parameters, from none to three, and
 * the constraint makes a factory of another signature fail to compile.
 */
namespace InjectionUtil;

/// <summary>Binds a factory class under the factory interface that has its parameters.</summary>
public static class InjectionBindFactoryExtensions
{
    public static void BindFactoryInterface<TValue, TFactory>(this Container container)
        where TFactory : IFactory<TValue> => container.Bind<IFactory<TValue>, TFactory>();

    /// <summary>
    /// The value's type follows the parameters' types: int, Door, DoorFactory binds
    /// IFactory&lt;int, Door&gt;.
    /// </summary>
    public static void BindFactoryInterface<T1, TValue, TFactory>(this Container container)
        where TFactory : IFactory<T1, TValue> => container.Bind<IFactory<T1, TValue>, TFactory>();

    public static void BindFactoryInterface<T1, T2, TValue, TFactory>(this Container container)
        where TFactory : IFactory<T1, T2, TValue> => container.Bind<IFactory<T1, T2, TValue>, TFactory>();

    public static void BindFactoryInterface<T1, T2, T3, TValue, TFactory>(this Container container)
        where TFactory : IFactory<T1, T2, T3, TValue> => container.Bind<IFactory<T1, T2, T3, TValue>, TFactory>();
}
