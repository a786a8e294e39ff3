namespace Pennon.Generators.Model;

internal enum KeyKind
{
    None,
    Many,
    Primary,
}

internal sealed record FieldModel(string Name, string Type, KeyKind Key = KeyKind.None)
{
    public string Parameter => "new" + Name.UpperFirst();
}

internal sealed record EventDeclaration(bool OnRemoval, int Priority, bool AnyEntity);

/// <summary>A component as it was declared, or the listener list that follows from an event.</summary>
/// <param name="SortKey">What the component is numbered by within its contexts.</param>
internal sealed record ComponentModel(string Name, string FullName, string SortKey, EquatableList<FieldModel> Fields)
{
    public bool IsValueType { get; init; }

    public bool IsUnique { get; init; }

    public EquatableList<string> Contexts { get; init; } = new([]);

    public EquatableList<EventDeclaration> Events { get; init; } = new([]);

    public bool IsFlag => Fields.Count == 0;

    public bool IsShared => Contexts.Count > 1;

    public string Type => "global::" + FullName;

    public string Getter => Name.LowerFirst().Escaped();

    /// <summary>The entity's property that says whether it holds the component.</summary>
    public string Test => (IsFlag ? "is" : "has") + Name;

    public string Parameters => Fields.Commas(each => $"{each.Type} {each.Parameter}");

    public string Arguments => Fields.Commas(each => each.Parameter);

    public FieldModel? Key => Fields.FirstOrDefault(each => each.Key != KeyKind.None);
}
