using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// A plain window of one colour over the whole test display, as another program's window lying
/// over the game; closing it uncovers what lies beneath.
/// </summary>
internal sealed partial class CoveringWindow : IDisposable
{
    private const string LibX11 = "libX11.so.6";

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

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(LibX11)]
    private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(LibX11)]
    private static partial int XMapRaised(nint display, nuint window);

    [LibraryImport(LibX11)]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport(LibX11)]
    private static partial int XSync(nint display, int discard);
}
