/*
 * Converts engine float colours to raylib's byte channels.
 */
namespace HeartsAndSugar.Desktop.Drawing;

internal static class RaylibColor
{
    public static Raylib_cs.Color From(Engine.Graphics.Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>
    /// Clamped after scaling, so 1.2 gives 255 rather than overflowing the byte.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
