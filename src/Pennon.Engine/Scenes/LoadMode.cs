namespace Pennon.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Unloads every open scene first.</summary>
    Single,

    /// <summary>Opens beside the other scenes.</summary>
    Additive,
}
