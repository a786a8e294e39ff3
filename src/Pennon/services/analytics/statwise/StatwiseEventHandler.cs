/*
 * Logs an analytics event and its parameters, then hands both to the reporter. Null parameters log
 * nothing and reach the reporter still as null.
 */
using Libs.Analytics.EventHandler;
using Pennon.Engine.Storage;

namespace Libs.AnalyticsStatwise;

public sealed class StatwiseEventHandler(IEventReporter reporter) : AEventHandler
{
    public override void SendEvent(string evt, Dictionary<string, object>? paramsBuffer)
    {
        Log.Info("[Statwise] Send event: " + evt);
        foreach (var (key, value) in paramsBuffer ?? [])
            Log.Info(FormattableString.Invariant($"Param, key: {key}, value: {value}"));
        reporter.ReportEvent(evt, paramsBuffer);
    }
}
