using System.Reflection;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>The game's icon on its window, for the task bar and the window switcher; macOS takes it from the app instead.</summary>
internal static class WindowIcon
{
    /// <summary>Decodes the icon; needs no window, so it may run while the window is made.</summary>
    public static Image Decode()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("icon.png")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Raylib.LoadImageFromMemory(".png", bytes);
    }

    /// <summary>Puts the icon on the open window and frees the decoded pixels.</summary>
    public static void Set(Image icon)
    {
        if (!Raylib.IsImageValid(icon)) return;
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
