using System.Net.NetworkInformation;

namespace Pennon.Engine.Web;

/// <summary>Sends HTTP requests. It is made when first asked for, so a game that sends none pays nothing.</summary>
public sealed class WebAccess(HostSettings host) : IDisposable
{
    private const int LongestReply = 32 << 20;

    private readonly HttpClient _client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestReply,
    };

    /// <summary>Whether the device is on a network at all.</summary>
    public bool IsReachable => host.IsOnline?.Invoke() ?? NetworkInterface.GetIsNetworkAvailable();

    public void Get(string url, Action<WebReply> completed) =>
        Send(HttpMethod.Get, url, null, host.WebTimeout).OnCompleted(completed);

    /// <summary>Posts the form. The request is aborted once it has run for <paramref name="timeout"/> of real time.</summary>
    public PendingRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form, TimeSpan timeout) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeout);

    /// <summary>Aborts every request that is under way.</summary>
    public void Dispose() => _client.Dispose();

    private PendingRequest Send(HttpMethod method, string url, HttpContent? body, TimeSpan timeout) =>
        new(Task.Run(() => Exchange(method, url, body, timeout)));

    private async Task<WebReply> Exchange(HttpMethod method, string url, HttpContent? body, TimeSpan timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebReply.Failure(string.IsNullOrEmpty(url) ? "No address is set" : "Not a web address");

        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(method, address) { Content = body };
        try
        {
            using var response = await _client.SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new WebReply(status, await response.Content.ReadAsStringAsync(deadline.Token), error);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return WebReply.Failure("Request timed out") with { HasTimedOut = true };
        }
        catch (Exception exception)
        {
            // Whatever the other end does, down to naming an unknown character set, is an answer and not a crash.
            return WebReply.Failure(exception.Message);
        }
    }
}
