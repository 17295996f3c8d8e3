/*
 * Wraps raylib's image decoder, copying the pixels into managed memory so that the resulting
 * Screenshot does not depend on the native image.
 */
using HeartsAndSugar.Desktop.Hosting;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>Decodes PNG files with the raylib the program links, as 8-bit RGBA; no window needed.</summary>
internal static class Png
{
    public static Screenshot Read(string path) => Decode(File.ReadAllBytes(path));

    public static unsafe Screenshot Decode(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Data is null) throw new InvalidDataException("Not a PNG file raylib can read.");
        try
        {
            // Must come before the copy: the buffer below counts four bytes per pixel, which an
            // RGB file does not have until it is converted.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            return new Screenshot(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
