using Libs.Analytics;

namespace Libs.AnalyticsStatwise;

/// <summary>The analytics hub of one match.</summary>
public sealed class Statwise(IReadOnlyList<IAnalyticable> analyticables, SignalBus signalBus, Container diContainer)
    : AbstractAnalytic(analyticables, signalBus, diContainer);
