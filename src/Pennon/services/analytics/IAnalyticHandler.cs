using Proxifier;

namespace Libs.Analytics;

/// <summary>On a service that is shown to the handlers when the hub starts.</summary>
public interface IAnalyticable;

public interface IAnalyticHandler
{
    void HandleSignal(object signal);

    void HandleSignalProxyBefore(IMethodMessage methodMessage);

    void HandleSignalProxyAfter(IReturnMessage methodMessage);

    void HandleAnalyticables(IEnumerable<IAnalyticable> analyticables);
}
