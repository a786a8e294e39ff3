namespace Plugins.Extensions.SpreadsheetUtil;

/// <summary>
/// Where a designer's tables are downloaded from. Kept out of the content folder, which ships with the game, and not
/// a record, whose text form would show the password.
/// </summary>
public sealed class SpreadsheetSettings
{
    public string Url { get; init; } = "";

    /// <summary>The document's identifier.</summary>
    public string Spreadsheet { get; init; } = "";

    /// <summary>A placeholder, until the tool that downloads gives the real one.</summary>
    public string Password { get; init; } = "changeme";

    /// <summary>In seconds of real time.</summary>
    public float Timeout { get; init; } = 20f;
}
