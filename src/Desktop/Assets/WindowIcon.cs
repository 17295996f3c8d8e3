using System.Reflection;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>The game's icon on its window, for the task bar and the window switcher; macOS takes it from the app instead.</summary>
internal static class WindowIcon
{
    public static void Set()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("icon.png")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(image)) return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
