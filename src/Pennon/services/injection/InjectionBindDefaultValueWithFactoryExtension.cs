namespace InjectionUtil;

public static class InjectionBindDefaultValueWithFactoryExtension
{
    /// <summary>Binds what the factory makes in place of the present value, which stays when it makes none.</summary>
    public static void RebindValue<TContract>(this Container container, IFactory<TContract?> factory)
        where TContract : class => container.Rebind<TContract>(defaultValue => factory.Create() ?? defaultValue);
}
