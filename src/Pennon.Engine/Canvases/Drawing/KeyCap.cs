namespace Pennon.Engine.Canvases;

/// <summary>
/// Shows the key that works the controls of a role. The host knows its keys, so it draws the cap: centred on the
/// rectangle, as tall as it and as wide as the key's name needs.
/// </summary>
public sealed class KeyCap(ControlRole role) : Graphic
{
    public ControlRole Role => role;

    /// <summary>For a stick: shows only the key that pushes it forward.</summary>
    public bool ForwardOnly { get; init; }
}
