/*
 * Reads the drawn pixels back into memory and exports them through raylib, making the folder first
 * and throwing if the file cannot be written.
 */
using Raylib_cs;

namespace Pennon.Desktop.Windowing;

internal static unsafe class Screenshot
{
    /// <summary>Writes what has been drawn, and not yet shown, as a PNG file.</summary>
    public static void Save(string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        bool isSaved = Raylib.ExportImage(image, path);
        // Freed before the result is checked, so that a failed write does not leak the pixels.
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Cannot write {path}");
    }
}
