using Pennon.Engine.Content;

namespace Pennon.Engine.Modelling;

/// <summary>
/// Every model under <c>models/</c>, by its path without the ending. A file with a "models" field holds several,
/// each named by the file's path and its own key.
/// </summary>
public sealed class ModelLibrary
{
    public const string Folder = "models/";

    private const string Ending = ".json";

    private readonly ContentFolder _content;
    private readonly List<string> _files;
    private readonly HashSet<string> _unopened;
    private readonly Dictionary<string, Func<Model>> _unread = [];
    private readonly HashSet<string> _beingRead = [];
    private readonly Dictionary<string, Model> _models = [];

    public ModelLibrary(ContentFolder content)
    {
        _content = content;
        _files = content.Files(Folder).ConvertAll(file => file[Folder.Length..^Ending.Length]);
        _unopened = [.. _files];
        _files.ForEach(Open);
    }

    public IReadOnlyDictionary<string, Model> All => _models;

    /// <summary>The model that a text in some content file names.</summary>
    public Model Get(ContentNode reference) => Get(reference.Text(), reference);

    /// <summary>The model of the name, which is at fault at <paramref name="place"/> if there is none.</summary>
    public Model Get(string name, ContentNode place)
    {
        if (_beingRead.Contains(name) || _beingRead.Count > ModelReader.DeepestNesting)
        {
            place.Fault($"the model \"{name}\" would contain itself, or lie too deep in others");
            return Model.Empty;
        }

        var file = FileOf(name);
        Open(file);
        Read(name);
        if (_models.TryGetValue(name, out var model))
            return model;

        var (problem, path) = ($"expected the name of a model, found \"{name}\"", Folder + file + Ending);
        if (_files.Contains(file))
            place.Dangles(problem, path);
        else
            place.Dangles($"{problem}: there is no file {path}", path, sought: file);
        return Model.Empty;
    }

    /// <summary>The file that holds the model, or that would.</summary>
    private string FileOf(string name)
    {
        var parent = name[..Math.Max(0, name.LastIndexOf('/'))];
        var isInFolder = parent == "" || _files.Exists(file => file.StartsWith(parent + '/', StringComparison.Ordinal));
        return _files.Contains(name) || (isInFolder && !_files.Contains(parent)) ? name : parent;
    }

    private void Open(string file)
    {
        if (_unopened.Remove(file))
            _content.Read(Folder + file + Ending, root => ReadFile(file, root));
    }

    private bool ReadFile(string file, ContentNode root)
    {
        var models =
            root.Optional("models")?.Fields().ConvertAll(model => (Name: $"{file}/{model.Name}", Node: model.Value))
            ?? [(file, root)];
        foreach (var (name, node) in models)
            _unread[name] = () => new ModelReader(this, root, node).Read();
        foreach (var (name, _) in models)
            Read(name);
        return true;
    }

    private void Read(string name)
    {
        if (!_unread.Remove(name, out var read))
            return;

        _beingRead.Add(name);
        _models[name] = read();
        _beingRead.Remove(name);
    }
}
