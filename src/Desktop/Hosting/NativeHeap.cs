using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The C heap, set up for how the host uses it: pictures are decoded on several threads at
/// start-up and freed once uploaded. By default glibc gives each of those threads an arena of
/// its own and keeps what they free; one arena, and large blocks mapped apart so that freeing
/// returns them, keep the peak where the pictures alone would put it.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 64 * 1024;

    /// <summary>Applies the settings where the C library is glibc; elsewhere leaves the heap as it is.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var export))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;
            _ = mallopt(ArenaMax, 1);
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        NativeLibrary.Free(libc);
    }
}
