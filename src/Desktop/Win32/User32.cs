using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Win32;

/// <summary>The few calls of user32 that put a window procedure of our own in front of the window's.</summary>
internal static partial class User32
{
    private const string Library = "user32.dll";

    /// <summary>The window procedure's slot, for <see cref="SetWindowLongPtrW"/>.</summary>
    public const int WindowProcedure = -4;

    public const uint LeftButtonDown = 0x0201;
    public const uint LeftButtonUp = 0x0202;
    public const uint LeftButtonDoubleClick = 0x0203;
    /// <summary>Part of the window must be drawn again.</summary>
    public const uint Paint = 0x000F;

    [LibraryImport(Library)]
    public static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(Library)]
    public static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
