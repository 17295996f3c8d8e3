using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// Xlib reads the locale's whole table of composed characters (thousands of lines, a character at
/// a time) as the window library opens its input method: about a sixth of the time to the first
/// frame. The game reads keys, never typed text, so it points Xlib at an empty table instead.
/// Set once in the process's own environment, before the host starts threads of its own.
/// </summary>
internal static partial class NoComposeTable
{
    private static bool _applied;

    public static void Apply()
    {
        if (_applied || !OperatingSystem.IsLinux()) return;
        _ = SetEnv("XCOMPOSEFILE", "/dev/null", 1);
        _applied = true;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
