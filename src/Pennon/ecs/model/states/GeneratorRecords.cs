namespace VornEntityStates.Vo;

/// <param name="Name">Without the word Component.</param>
public sealed record ComponentData(string Name)
{
    public string FullName => Name + "Component";
}

/// <summary>The serializable components of one context, and the namespaces that they are in.</summary>
public sealed record ContextData(string Name)
{
    public List<string> NameSpaces { get; } = [];
    public List<ComponentData> Components { get; } = [];
}

/// <summary>The three source files of one context: where each goes, and its text.</summary>
public sealed record ContextFiles(
    FileInfo StateFileInfo,
    string StateFile,
    FileInfo SerializerFileInfo,
    string SerializerFile,
    FileInfo SerializerServiceFileInfo,
    string SerializerServiceFile
);
