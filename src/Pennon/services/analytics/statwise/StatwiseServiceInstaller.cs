namespace Libs.AnalyticsStatwise;

public static class StatwiseServiceInstaller
{
    // The hub must be listening before anything else in the match can fire a signal.
    private const int InitializationOrder = -10;

    public static void Install(Container container)
    {
        container.SetExecutionOrder<StatwiseInitializer>(InitializationOrder);
        container.Bind<Statwise>().AsInterfaces().AsSelf().NonLazy();
        container.Bind<StatwiseInitializer>().AsInterfaces().AsSelf().NonLazy();
    }
}
