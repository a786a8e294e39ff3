namespace Plugins.Extensions.SpreadsheetUtil.Models;

/// <summary>The rows of a downloaded table.</summary>
public sealed class JsonItems<T>
{
    public List<T> List = [];
}
