using Pennon.Engine.Frames;

namespace Plugins.Extensions.SpreadsheetUtil;

/// <summary>Downloads a designer's data tables from a spreadsheet's web endpoint.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    /// <summary>Nothing is sent until the caller starts the routine.</summary>
    public IEnumerator<FramePoint> GetTable(string name, Action<string> onComplete, Action<string>? onError = null) =>
        connection.Create(
            new Dictionary<string, string> { ["action"] = "GetTableMapped", ["type"] = name },
            onComplete,
            onError
        );
}
