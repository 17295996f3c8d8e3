using System.Runtime.InteropServices;
using HeartsAndSugar.Desktop.MacOS;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// The left button's presses and releases on macOS, from a local event monitor: AppKit shows it
/// each of the application's mouse events before the window library handles it, and the monitor
/// hands every event on unchanged. macOS keeps every window's pixels itself, so none is ever lost
/// to a window lying over it.
/// </summary>
internal sealed unsafe class AppKitEvents : IWindowEvents
{
    private const ulong LeftMouseDown = 1;
    private const ulong LeftMouseUp = 2;
    private const ulong LeftMouseMask = (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp);

    // AppKit calls the monitor with no object to reach, on the thread that polls the window, which
    // is the one that drains it; one window per process.
    private static readonly List<bool> Pending = [];
    private static nint _typeSelector;

    private readonly nint _monitor;
    private bool _disposed;

    private AppKitEvents(nint monitor) => _monitor = monitor;

    public static AppKitEvents? TryOpen()
    {
        var events = ObjectiveC.objc_getClass("NSEvent");
        if (events == 0) return null;
        _typeSelector = ObjectiveC.sel_registerName("type");
        var handler = ObjectiveC.GlobalBlock(&OnEvent);
        var monitor = ObjectiveC.Send(events, ObjectiveC.sel_registerName("addLocalMonitorForEventsMatchingMask:handler:"), LeftMouseMask, handler);
        return monitor == 0 ? null : new AppKitEvents(monitor);
    }

    [UnmanagedCallersOnly]
    private static nint OnEvent(nint block, nint nsEvent)
    {
        switch ((ulong)ObjectiveC.Send(nsEvent, _typeSelector))
        {
            case LeftMouseDown:
                Pending.Add(true);
                break;
            case LeftMouseUp:
                Pending.Add(false);
                break;
        }
        return nsEvent;
    }

    public bool Drain(List<bool> buttons)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        buttons.AddRange(Pending);
        Pending.Clear();
        return false;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _ = ObjectiveC.Send(ObjectiveC.objc_getClass("NSEvent"), ObjectiveC.sel_registerName("removeMonitor:"), _monitor);
        Pending.Clear();
    }
}
