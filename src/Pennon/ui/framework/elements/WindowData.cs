/*
 * Indexes a window's elements by name once, at construction, so two elements sharing a name make
 * ToDictionary throw.
 */
using VornUi.Interfaces;

namespace VornUi.Models;

/// <summary>A window's elements, by name.</summary>
public sealed class WindowData(string name, IEnumerable<IUiElement> elements)
{
    private readonly Dictionary<string, ElementData> _elements = elements
        .Select(element => new ElementData(element))
        .ToDictionary(data => data.Name);

    public string Name => name;

    /// <summary>
    /// Throws when no element has the name.
    /// </summary>
    public ElementData GetElement(string elementName) => _elements[elementName];
}

public sealed record ElementData(IUiElement Element)
{
    public string Name { get; } = Element.Name;
}
