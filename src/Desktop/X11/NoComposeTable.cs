using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// Xlib reads the locale's whole table of composed characters (thousands of lines, a character at
/// a time) as the window library opens its input method: about a sixth of the time to the first
/// frame. The game reads keys, never typed text, so it points Xlib at an empty table instead.
/// </summary>
internal static class NoComposeTable
{
    public static void Apply() => NativeEnvironment.Set("XCOMPOSEFILE", "/dev/null", overwrite: true);
}
