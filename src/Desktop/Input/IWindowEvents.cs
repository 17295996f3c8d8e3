namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// What the system tells of the window between two frames. Every press and release of the left
/// button, in order, however short: raylib reads the button once a frame, so a click that begins
/// and ends between two frames (a touchpad tap, a synthetic click) never reaches it. The button
/// events say nothing of where they happened; the host pairs them with the pointer position of
/// the frame. And whether part of the window was uncovered, its pixels lost, so the next frame
/// must be drawn even when nothing in the game changed.
/// </summary>
internal interface IWindowEvents : IDisposable
{
    /// <summary>
    /// Appends the left button's presses (true) and releases (false) that came since the last
    /// call; true when the window lost pixels meanwhile.
    /// </summary>
    bool Drain(List<bool> buttons);
}

/// <summary>The event source of the system the program runs on, where it has one.</summary>
internal static class WindowEvents
{
    /// <summary>Needs the window open; null where there is no source, and the host reads the button once a frame.</summary>
    public static unsafe IWindowEvents? TryOpen() =>
        OperatingSystem.IsWindows() ? WindowMessages.TryOpen((nint)Raylib_cs.Raylib.GetWindowHandle())
        : OperatingSystem.IsLinux() ? XWindowEvents.TryOpen()
        : OperatingSystem.IsMacOS() ? AppKitEvents.TryOpen()
        : null;
}
