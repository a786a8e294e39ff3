namespace VornUtils;

public static class ExtensionFormat
{
    /// <summary>Minutes and seconds: 75 is "1:15".</summary>
    public static string TimeLeftFormat(this int seconds) =>
        FormattableString.Invariant($"{seconds / 60}:{seconds % 60:00}");
}
