namespace Pennon.Engine.Web;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">What went wrong, on the network or by the status. None on success.</param>
public sealed record WebReply(int Status, string Text, string? Error)
{
    public bool HasTimedOut { get; init; }

    internal static WebReply Failure(string error) => new(0, "", error);
}
