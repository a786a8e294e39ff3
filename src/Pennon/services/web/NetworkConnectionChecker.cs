namespace VornUtils;

public static class NetworkConnectionChecker
{
    private const int Ok = 200;

    /// <summary>An endpoint that echoes the caller's address. The project's installer sets it.</summary>
    public static string Url { get; set; } = "";

    public static void Check(Action? success, Action? fail)
    {
        var web = Runtime.Current.Web;
        if (web.IsReachable)
            web.Get(Url, reply => (reply is { Error: null, Status: Ok } ? success : fail)?.Invoke());
        else
            fail?.Invoke();
    }
}
