using static HeartsAndSugar.Desktop.Tests.Support.TestXlib;
using static HeartsAndSugar.Desktop.X11.Xlib;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// A plain window of one colour over the whole test display, as another program's window lying
/// over the game; closing it uncovers what lies beneath.
/// </summary>
internal sealed class CoveringWindow : IDisposable
{
    private readonly nint _display;
    private readonly nuint _window;

    public CoveringWindow(uint rgb)
    {
        _display = XOpenDisplay(TestDisplay.Name);
        if (_display == 0) throw new InvalidOperationException($"Cannot open the X display {TestDisplay.Name}.");
        var root = XDefaultRootWindow(_display);
        _window = XCreateSimpleWindow(_display, root, 0, 0, TestDisplay.ScreenWidth, TestDisplay.ScreenHeight, 0, 0, rgb);
        _ = XMapRaised(_display, _window);
        _ = XSync(_display, 0);
    }

    public void Dispose()
    {
        _ = XDestroyWindow(_display, _window);
        _ = XSync(_display, 0);
        _ = XCloseDisplay(_display);
    }
}
