namespace Pennon.Engine.Graphics;

/// <summary>A picture that the interface can show. Each kind describes its picture, and the window paints it.</summary>
public abstract class Sprite(string name) : INamed
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
