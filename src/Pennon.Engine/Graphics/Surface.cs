namespace Pennon.Engine.Graphics;

/// <summary>How a mesh takes light and moves.</summary>
public enum Surface
{
    /// <summary>Solid, lit by sun and sky.</summary>
    Lit,

    /// <summary>Solid, in its own colours whatever the light.</summary>
    Unlit,

    /// <summary>A level sheet that ripples, mirrors the sky and foams at its banks.</summary>
    Water,

    /// <summary>Lit, two-sided and stirred by the wind. A corner's alpha says how freely it moves: 0 is pinned.</summary>
    Cloth,

    /// <summary>Two-sided, unlit and see-through. A corner's alpha is its opacity.</summary>
    Glow,
}
