namespace VornUtils;

/// <summary>A buffer that is filled, written out and used again.</summary>
public sealed class DataPool
{
    private const int Size = 2 << 20;

    public readonly byte[] Buffer = new byte[Size];

    /// <summary>How many bytes have been written.</summary>
    public int Position;
}
