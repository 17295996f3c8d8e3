using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>
/// Hands memory freed on the native heap back to the system. The C library keeps freed blocks
/// for reuse, and the pixels of a window's every size (its canvas, its pictures, the driver's
/// buffers) come and go in blocks it keeps: without this, a window resized many times holds
/// the memory of the sizes it has left.
/// </summary>
internal static partial class FreedMemory
{
    // M_MMAP_THRESHOLD: blocks this large or larger get pages of their own. A picture's pixels
    // are; the many smaller blocks a decoder takes and gives back are not, since fresh pages for
    // each of those cost more time at the start than they save memory.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 1024 * 1024;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// From now on every large block of pixels (a decoded picture, a texture's copy in software GL)
    /// goes back to the system as it is freed. The C library would otherwise raise its bar for that
    /// after the first large block freed, and keep the next ones in heaps that only grow: those of
    /// the threads that decode the first pictures stayed resident, unused, for the whole game.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (_unavailable) return;
        try
        {
            _ = MallOpt(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    public static void Return()
    {
        if (_unavailable) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it (musl) returns freed memory by itself.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
