namespace Pennon.Engine.Scenes;

/// <summary>The layers that objects can be on. A layer's number is its bit in a mask.</summary>
public static class LayerTable
{
    public const int Everything = ~0;

    private static readonly string[] Names = ["Default", "Player", "Ground", "Floor", "Ai", "Interactable", "Collider"];

    /// <summary>The layer's number, or -1 for a name that the table lacks.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static int GetMask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (NameToLayer(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }
        return mask;
    }
}
