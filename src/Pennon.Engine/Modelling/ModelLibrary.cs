using Pennon.Engine.Content;

namespace Pennon.Engine.Modelling;

/// <summary>
/// Every model under <c>models/</c>, by its path without the ending. A file with a "models" field holds several,
/// each named by the file's path and its own key.
/// </summary>
public sealed class ModelLibrary
{
    private const string Folder = "models/";
    private const string Ending = ".json";

    private readonly ContentFolder _content;
    private readonly HashSet<string> _unopened;
    private readonly Dictionary<string, Func<Model>> _unread = [];
    private readonly HashSet<string> _beingRead = [];
    private readonly Dictionary<string, Model> _models = [];

    public ModelLibrary(ContentFolder content)
    {
        _content = content;
        var files = content.Files(Folder).ConvertAll(file => file[Folder.Length..^Ending.Length]);
        _unopened = [.. files];
        files.ForEach(Open);
    }

    public IEnumerable<string> Names => _models.Keys.Order(StringComparer.Ordinal);

    /// <summary>A model that the code itself needs. A missing one is a fault of the content, and stands in as nothing.</summary>
    public Model Get(string name)
    {
        if (_models.TryGetValue(name, out var model))
            return model;

        _content.Fault(Folder + name + Ending, "", "the model is missing");
        return Model.Empty;
    }

    /// <summary>The model that a text in some content file names.</summary>
    public Model Get(ContentNode reference)
    {
        var name = reference.Text();
        Open(name);
        Open(name[..Math.Max(0, name.LastIndexOf('/'))]);
        Read(name);
        if (!_beingRead.Contains(name))
            return reference.Lookup(_models, "model") ?? Model.Empty;

        reference.Fault($"the model \"{name}\" would contain itself");
        return Model.Empty;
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
