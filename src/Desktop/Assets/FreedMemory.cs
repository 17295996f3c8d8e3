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
    private static bool _unavailable = !OperatingSystem.IsLinux();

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
}
