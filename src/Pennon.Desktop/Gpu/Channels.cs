namespace Pennon.Desktop.Gpu;

/// <summary>A colour as the vector that a shader takes.</summary>
internal static class Channels
{
    extension(Color colour)
    {
        public Vector3 Rgb => new(colour.R, colour.G, colour.B);
        public Vector4 Rgba => new(colour.R, colour.G, colour.B, colour.A);
    }
}
