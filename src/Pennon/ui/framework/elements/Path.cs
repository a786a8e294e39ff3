/*
 * Splits a dotted text into window and element names, throwing unless exactly two parts remain.
 */
namespace VornUi.Models;

/// <summary>Names an element as "Window.Element".</summary>
public readonly record struct Path
{
    public Path(string text)
    {
        // Empty parts are dropped first: ".Hud..Fire" passes, "A.B.C" throws.
        if (text.Split('.', StringSplitOptions.RemoveEmptyEntries) is not [var window, var element])
            throw new ArgumentException("[Path] Path to element not correct: " + text);

        (Window, Element) = (window, element);
    }

    public string Window { get; }

    public string Element { get; }
}
