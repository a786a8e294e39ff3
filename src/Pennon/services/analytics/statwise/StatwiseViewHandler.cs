/*
 * Turns window signals into reporter events. HandleSignal picks the event name by the type of the
 * signal, and Report sends it with the window's name as the only parameter, under "view". The
 * other callbacks of the handler interface do nothing here.
 */
using Libs.Analytics;
using Pennon.Engine.Storage;
using Proxifier;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Libs.AnalyticsStatwise;

/// <summary>Reports each window that comes to the front or closes, by its name.</summary>
public sealed class StatwiseViewHandler(IEventReporter reporter) : IAnalyticHandler
{
    public void HandleSignal(object signal)
    {
        // A signal of any other type matches no case and is dropped without a log line.
        switch (signal)
        {
            case SignalActiveWindow { Window: var window }:
                Log.Info("[StatwiseViewHandler] Open window " + window.Name);
                Report("openview", window);
                break;
            case SignalCloseWindow { Window: var window }:
                Log.Info("[StatwiseViewHandler] Close window " + window.Name);
                Report("closeview", window);
                break;
        }
    }

    public void HandleSignalProxyBefore(IMethodMessage methodMessage) { }

    public void HandleSignalProxyAfter(IReturnMessage methodMessage) { }

    public void HandleAnalyticables(IEnumerable<IAnalyticable> analyticables) { }

    private void Report(string name, IWindow window) =>
        reporter.ReportEvent(name, new Dictionary<string, object> { ["view"] = window.Name });
}
