namespace VornUtils.Web;

/// <summary>An HTTP GET that calls back on the main thread, whether it succeeded or not.</summary>
public interface IWebRequester<T>
{
    /// <summary>The value is the body read as JSON; none if the body is empty.</summary>
    void Get(string url, Action<WebResponse<T>>? callback);

    /// <summary>The value is the body as it came.</summary>
    void Get(string url, Action<WebResponse<string>>? callback);
}

public readonly record struct WebResponse<T>(long ResponseCode, T? Value = default, string? Error = null)
{
    public bool IsSuccess => string.IsNullOrEmpty(Error);
}
