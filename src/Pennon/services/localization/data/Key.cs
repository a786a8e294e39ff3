namespace Localization.Vo;

/// <summary>One text in one language.</summary>
public readonly record struct Value(ELanguage Language, string Text);

/// <summary>One text in every language that has it. Code asks for it by name; the id outlives a renaming.</summary>
public sealed class Key(string id, string name)
{
    private readonly List<Value> _values = [];

    public string Id { get; } = id;
    public string Name { get; } = name;
    public IReadOnlyList<Value> Values => _values;

    public bool Exists(ELanguage language) => IndexOf(language) >= 0;

    /// <summary>The empty text, for a language that it lacks.</summary>
    public string Get(ELanguage language) => IndexOf(language) is >= 0 and var index ? _values[index].Text : "";

    public void Set(ELanguage language, string text)
    {
        if (IndexOf(language) is >= 0 and var index)
            _values[index] = new Value(language, text);
        else
            _values.Add(new Value(language, text));
    }

    private int IndexOf(ELanguage language) => _values.FindIndex(value => value.Language == language);
}
