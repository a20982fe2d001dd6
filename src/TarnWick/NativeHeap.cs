using System.Runtime.InteropServices;

namespace TarnWick;

/// <summary>The C library's allocator on Linux, which holds the pixels of pictures and glyphs.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// By default the allocator raises its bar for giving a large block a mapping of its own to the largest block freed so
    /// far, so that pictures end up in the heap, where the holes that they leave stay resident. The threads that prepare
    /// art and sounds would each get an arena of their own, too.
    /// </summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux() && (mallopt(MmapThreshold, 128 << 10) == 0 || mallopt(ArenaMax, 2) == 0))
            Logger.Warning("The allocator keeps its own settings");
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
