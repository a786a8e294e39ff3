using System.Runtime.InteropServices;

namespace Pennon.Desktop.Gpu;

/// <summary>A triangle's corner as the shaders read it: colour and normal take a byte for each component.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Vertex(Vector3 position, Vector4 colour, Vector3 normal = default)
{
    public const int Size = 20;
    public const int ColourOffset = 12;
    public const int NormalOffset = 16;

    public readonly Vector3 Position = position;
    public readonly uint Colour = Pack(colour);
    public readonly uint Normal = Pack(new Vector4(normal * 0.5f + new Vector3(0.5f), 0));

    private static uint Pack(Vector4 value)
    {
        var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
