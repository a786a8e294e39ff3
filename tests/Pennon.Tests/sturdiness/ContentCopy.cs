/*
 * Copies the shipped content to a temporary folder, so that tests can spoil it and leave the
 * source alone. Tests change files through Set or through the paths from the indexer, see the
 * effect with Load, and undo it file by file with Restore.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pennon.Engine.Content;
using Templates;

namespace Pennon.Tests.Sturdiness;

/// <summary>The shipped content in a folder where it may be spoilt.</summary>
internal sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// The paths are relative to the content folder, so each one serves for both the source and the
    /// copy.
    /// </summary>
    public static readonly List<string> Files = new ContentFolder(Repository.Content).Files("", "*.*");

    private readonly TempFolder _folder = new();

    public ContentCopy() => Files.ForEach(Restore);

    public string Path => _folder.Path;

    public string this[string file] => _folder[file];

    public static JsonNode Parse(string json) =>
        JsonNode.Parse(
            json,
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        )!;

    /// <summary>Puts JSON in a field of a file, given as in <c>heroes.0.speed</c>. None removes what is there.</summary>
    public void Set(string file, string field, string? json)
    {
        var root = Parse(File.ReadAllText(this[file]));
        var steps = field.Split('.');
        // Stops one step short of the end: for heroes.0.speed the owner is entry 0 of heroes. A
        // step that is a whole number is taken as an index.
        var owner = steps[..^1]
            .Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        if (!int.TryParse(steps[^1], out var place))
        {
            // Removing a name that is not there does nothing, so Set can also add an unknown
            // field.
            owner.AsObject().Remove(steps[^1]);
            if (json is not null)
                owner[steps[^1]] = Parse(json);
        }
        else if (json is null)
            owner.AsArray().RemoveAt(place);
        else
            owner[place] = Parse(json);
        File.WriteAllText(this[file], root.ToJsonString());
    }

    public void Restore(string file)
    {
        // File.Copy does not create missing folders.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[file])!);
        File.Copy(System.IO.Path.Combine(Repository.Content, file), this[file], overwrite: true);
    }

    /// <summary>The content, or else its faults.</summary>
    public (GameContent? Content, IReadOnlyList<ContentFault> Faults) Load()
    {
        try
        {
            return (GameContent.Load(Path), []);
        }
        catch (ContentException exception)
        {
            return (null, exception.Faults);
        }
    }

    public void Dispose() => _folder.Dispose();
}
