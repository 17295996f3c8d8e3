using System.Runtime.InteropServices;
using HeartsAndSugar.Desktop.Win32;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// The window's events on Windows, as its own messages bring them: a window procedure of ours
/// stands in front of the window library's, notes the left button's messages and the requests to
/// repaint, and hands every message on unchanged. Windows sends a press only to the window under
/// the pointer, and the window library captures the mouse while a button is held, so the release
/// of a drag carried outside still comes here.
/// </summary>
internal sealed unsafe class WindowMessages : IWindowEvents
{
    // The procedure is called by the system with no object to reach; one window per process, and
    // its messages come on the thread that polls the window, which is the one that drains them.
    private static readonly List<bool> Pending = [];
    private static bool _uncovered;
    private static nint _previous;

    private readonly nint _window;
    private bool _disposed;

    private WindowMessages(nint window) => _window = window;

    public static WindowMessages? TryOpen(nint window)
    {
        if (window == 0 || _previous != 0) return null;
        _previous = User32.SetWindowLongPtrW(window, User32.WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Procedure);
        return _previous == 0 ? null : new WindowMessages(window);
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            // A second press in quick succession comes as a double click where the window asks for those.
            case User32.LeftButtonDown or User32.LeftButtonDoubleClick:
                Pending.Add(true);
                break;
            case User32.LeftButtonUp:
                Pending.Add(false);
                break;
            case User32.Paint:
                _uncovered = true;
                break;
        }
        return User32.CallWindowProcW(_previous, window, message, wParam, lParam);
    }

    public bool Drain(List<bool> buttons)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        buttons.AddRange(Pending);
        Pending.Clear();
        var uncovered = _uncovered;
        _uncovered = false;
        return uncovered;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _ = User32.SetWindowLongPtrW(_window, User32.WindowProcedure, _previous);
        _previous = 0;
        Pending.Clear();
    }
}
