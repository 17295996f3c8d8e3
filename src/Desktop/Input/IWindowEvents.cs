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
    /// <summary>Begins with what needs no window yet (on X11, a connection of its own), beside the window's creation.</summary>
    public static PendingWindowEvents Begin() =>
        new(OperatingSystem.IsLinux() ? Task.Run(XWindowEvents.Connect) : null);
}

/// <summary>An event source begun before the window: <see cref="Open"/> it once the window is there, or <see cref="Abandon"/> it.</summary>
internal sealed class PendingWindowEvents(Task<XWindowEvents?>? connecting)
{
    /// <summary>Needs the window open; null where there is no source, and the host reads the button once a frame.</summary>
    public unsafe IWindowEvents? Open() =>
        connecting is not null ? connecting.GetAwaiter().GetResult()?.WatchWindow()
        : OperatingSystem.IsWindows() ? WindowMessages.TryOpen((nint)Raylib_cs.Raylib.GetWindowHandle())
        : OperatingSystem.IsMacOS() ? AppKitEvents.TryOpen()
        : null;

    /// <summary>The window never opened: lets go of what was begun.</summary>
    public void Abandon() => connecting?.GetAwaiter().GetResult()?.Dispose();
}
