using System.Text.Json;
using Pennon.Engine.Storage;

namespace Pennon.Engine.Content;

/// <summary>
/// Reads content files and gathers their faults. Reading goes on past a fault with stand-in values, so that one run
/// names them all; nothing may be built from what was read until <see cref="ThrowIfFaulty"/> has passed.
/// </summary>
public sealed class ContentFolder(string path)
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public string Path { get; } = path;

    internal FaultList Faults { get; } = new();

    /// <summary>Whether a fault has been found in the file, or under the folder, so far.</summary>
    public bool HasFaultsIn(string fileOrFolder) => Faults.AnyIn(fileOrFolder);

    /// <summary>Reads a JSON file. A field that <paramref name="read"/> does not ask for is a fault.</summary>
    public T Read<T>(string file, Func<ContentNode, T> read)
    {
        using var document = Parse(file);
        var root = new ContentNode(this, file, document?.RootElement);
        var value = read(root);
        root.ReportFieldNames();
        return value;
    }

    /// <summary>The file's text, or none after a fault.</summary>
    public string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(System.IO.Path.Combine(Path, file));
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception) || exception is ArgumentException)
        {
            var isMissing = exception is FileNotFoundException or DirectoryNotFoundException;
            Fault(file, "", isMissing ? "the file is missing" : exception.Message);
            return null;
        }
    }

    /// <summary>The files in a folder and under it, as paths from the content's root, in a fixed order.</summary>
    public List<string> Files(string folder, string pattern = "*.json")
    {
        var full = System.IO.Path.Combine(Path, folder);
        if (!Directory.Exists(full))
            return [];

        try
        {
            return
            [
                .. Directory
                    .EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                    .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ];
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            Fault(folder, "", exception.Message);
            Faults.AddGap(folder);
            return [];
        }
    }

    public void Fault(string file, string field, string problem) => Faults.Add(new ContentFault(file, field, problem));

    public void ThrowIfFaulty()
    {
        if (Faults.ToReport() is [_, ..] faults)
            throw new ContentException(faults);
    }

    private JsonDocument? Parse(string file)
    {
        try
        {
            return ReadText(file) is { } text ? JsonDocument.Parse(text, Syntax) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            var place = exception is JsonException { LineNumber: { } line } ? $"line {line + 1}" : "";
            Fault(file, place, "malformed JSON: " + exception.Message.Split(" LineNumber:")[0]);
            return null;
        }
    }
}
