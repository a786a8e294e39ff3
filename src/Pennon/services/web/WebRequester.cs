/*
 * Adapts the engine's web replies to typed responses, either decoding the body as JSON or passing
 * it on as text. Failures travel in the response's Error, decoding failures included.
 */
using System.Text.Json;
using Pennon.Engine.Web;

namespace VornUtils.Web.Impl;

public sealed class WebRequester<T> : IWebRequester<T>
{
    /// <summary>
    /// With a null callback the request is still sent, but its reply is not decoded.
    /// </summary>
    public void Get(string url, Action<WebResponse<T>>? callback) =>
        Runtime.Current.Web.Get(url, reply => callback?.Invoke(Decode(reply)));

    public void Get(string url, Action<WebResponse<string>>? callback) =>
        Runtime.Current.Web.Get(
            url,
            reply => callback?.Invoke(new(reply.Status, reply.Error is null ? reply.Text : null, reply.Error))
        );

    private static WebResponse<T> Decode(WebReply reply)
    {
        // An empty body without an error counts as a success whose value is the default, so
        // callers must check the value too.
        if (reply.Error is not null || reply.Text.Length == 0)
            return new(reply.Status, Error: reply.Error);

        try
        {
            return new(reply.Status, Extensions.Utils.Json.Deserialize<T>(reply.Text));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // The status is kept, so a reply of 200 can still be unsuccessful.
            return new(reply.Status, Error: "The reply cannot be read: " + exception.Message);
        }
    }
}
