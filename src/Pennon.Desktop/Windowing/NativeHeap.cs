using System.Runtime.InteropServices;

namespace Pennon.Desktop.Windowing;

/// <summary>The C library's heap, in which a software driver keeps every texture.</summary>
internal static unsafe class NativeHeap
{
    private const int OwnMappingThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>Left to itself, the heap on Linux keeps the room of one map's freed textures and finds more for the next.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var tune)
        )
            ((delegate* unmanaged<int, int, int>)tune)(OwnMappingThreshold, LargeBlock);
    }
}
