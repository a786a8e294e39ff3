/*
 * Posts a form to the configured address as a frame routine: it yields until the reply arrives,
 * then runs the success callback with the text or the optional error callback.
 */
using System.Diagnostics;
using Pennon.Engine.Frames;
using static System.FormattableString;

namespace Plugins.Extensions.SpreadsheetUtil;

public sealed class SpreadsheetConnection(SpreadsheetSettings settings)
{
    /// <summary>A routine that posts the form with the document's credentials, and ends in one of the callbacks.</summary>
    public IEnumerator<FramePoint> Create(
        IReadOnlyDictionary<string, string> form,
        Action<string> callback,
        Action<string>? error = null
    )
    {
        // A copy, so the caller's form stays unchanged. The settings replace any "ssid" or "pass"
        // that the form already had.
        var fields = new Dictionary<string, string>(form)
        {
            ["ssid"] = settings.Spreadsheet,
            ["pass"] = settings.Password,
        };
        var start = Stopwatch.GetTimestamp();
        // A negative timeout is raised to 0.
        var request = Runtime.Current.Web.Post(
            settings.Url,
            fields,
            TimeSpan.FromSeconds(MathF.Max(settings.Timeout, 0f))
        );
        while (request.Reply is null)
            yield return FramePoint.Update;

        var (reply, elapsed) = (request.Reply, (float)Stopwatch.GetElapsedTime(start).TotalSeconds);
        // A timeout is only logged here; whether the reply carries an error decides which callback
        // runs.
        if (reply.HasTimedOut)
            Log.Warning(Invariant($"Time out: {elapsed}"));

        if (reply.Error is null)
            callback(reply.Text);
        else
            error?.Invoke(Invariant($"Connection error after {elapsed} seconds: {reply.Error} {elapsed}"));
    }
}
