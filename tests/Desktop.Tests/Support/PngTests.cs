/*
 * Decodes tiny PNG files held as Base64 text and compares each pixel with known values, so a
 * mistake in row order, channel order or alpha shows up here and not as a puzzling window test
 * failure.
 */
namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The decoder the window tests compare pictures with: RGBA and RGB files, pixel by pixel.</summary>
public class PngTests
{
    // 2×2 RGBA: red, half-transparent green / blue, transparent dark.
    private const string Rgba2x2 = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAF0lEQVR4nGP4z8DwHwgbGID0fy4ROQYAO3wFuEPMpSUAAAAASUVORK5CYII=";

    // 2×1 RGB: (200, 100, 50), (1, 2, 3).
    private const string Rgb2x1 = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAIAAAB7QOjdAAAAD0lEQVR4nGM4kWLEyMQMAAd9AWWyXX+aAAAAAElFTkSuQmCC";

    [Fact]
    public void Decodes_rgba_rows_from_the_top()
    {
        var image = Png.Decode(Convert.FromBase64String(Rgba2x2));

        Assert.Equal((2, 2), (image.Width, image.Height));
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), image[0, 0]);
        Assert.Equal(((byte)0, (byte)255, (byte)0, (byte)128), image[1, 0]);
        // The indexer takes x before y, so this is the left pixel of the second row.
        Assert.Equal(((byte)0, (byte)0, (byte)255, (byte)255), image[0, 1]);
        // The colour under zero alpha must survive, which shows that the channels are not
        // multiplied by alpha.
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)0), image[1, 1]);
    }

    [Fact]
    public void Decodes_rgb_as_opaque_rgba()
    {
        var image = Png.Decode(Convert.FromBase64String(Rgb2x1));

        // The file has no alpha channel; the conversion to RGBA fills in 255.
        Assert.Equal(((byte)200, (byte)100, (byte)50, (byte)255), image[0, 0]);
        Assert.Equal(((byte)1, (byte)2, (byte)3, (byte)255), image[1, 0]);
    }

    [Fact]
    public void Refuses_what_is_no_png() =>
        Assert.Throws<InvalidDataException>(() => Png.Decode("GIF89a, not a png"u8.ToArray()));
}
