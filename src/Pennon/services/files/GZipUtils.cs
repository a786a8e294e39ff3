using System.IO.Compression;

namespace VornUtils;

public static class GZipUtils
{
    /// <summary>Compresses the first bytes of the data into the array, and answers how many bytes that took.</summary>
    /// <exception cref="NotSupportedException">The array is too small.</exception>
    public static long Compress(byte[] data, int count, byte[] compressed)
    {
        using var output = new MemoryStream(compressed);
        using (var gzip = new GZipStream(output, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(data, 0, count);
        return output.Position;
    }

    public static byte[] DecompressFile(string filePath)
    {
        using var gzip = new GZipStream(File.OpenRead(filePath), CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        return output.ToArray();
    }
}
