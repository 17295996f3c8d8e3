using Raylib_cs;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>A frame as the window shows it: 8-bit RGBA rows from the top.</summary>
public sealed class Screenshot(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
        }
    }

    /// <summary>Reads the frame drawn so far, before it is presented.</summary>
    internal static unsafe Screenshot FromScreen()
    {
        var image = ReadScreen();
        try
        {
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new Screenshot(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes the frame drawn so far to a PNG file.</summary>
    /// <exception cref="ScreenshotNotSavedException">The file cannot be written.</exception>
    internal static void SaveScreen(string path)
    {
        var image = ReadScreen();
        try
        {
            // raylib would say so in two lines of its own beside ours.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var saved = Raylib.ExportImage(image, path);
            Raylib.SetTraceLogLevel(DesktopHost.TraceLevel);
            if (!saved) throw new ScreenshotNotSavedException($"The screenshot '{path}' could not be written.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Image ReadScreen()
    {
        // Drawing is batched until the frame ends: flush it so the pixels are really there.
        Rlgl.DrawRenderBatchActive();
        return Raylib.LoadImageFromScreen();
    }
}
