using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>What a person looking at a frame of the real scenes would make out, region by region.</summary>
internal static class Sight
{
    public const string ButtonPicture = "ui/button";

    /// <summary>Share of a glyph cell that must be in the name's colour for the glyph to count as drawn.</summary>
    private const double GlyphInk = 0.05;

    /// <summary>
    /// The title's name, glyph by glyph: each character's cell of the name's line holds ink of
    /// the name's colour. Decorations lie below the name, so they can only add to it.
    /// </summary>
    public static IReadOnlyList<double> NameInk(Screenshot shot, CanvasFit fit) =>
        [.. TitleRegions.NameGlyphCells.Select(cell => shot.Share(fit.ToWindow(cell), px => px.IsNear(TitleRegions.NameColor, 40)))];

    public static bool ShowsTitle(Screenshot shot, CanvasFit fit) => NameInk(shot, fit).All(share => share > GlyphInk);

    /// <summary>How much of a slot's rectangle is card: the frames are the only near-white there is on the table.</summary>
    public static double CardShare(Screenshot shot, CanvasFit fit, int slot) =>
        shot.Share(fit.ToWindow(GameRegions.Card(slot)), px => px.R + px.G + px.B > 600);

    /// <summary>Cards stand at exactly <paramref name="slots"/> and nowhere else on the board: all glides and fades are over.</summary>
    public static bool CardsRestAt(Screenshot shot, CanvasFit fit, IEnumerable<int> slots)
    {
        var occupied = slots.ToHashSet();
        return Enumerable.Range(0, 8).All(slot => occupied.Contains(slot) ? CardShare(shot, fit, slot) > 0.5 : CardShare(shot, fit, slot) < 0.02);
    }

    /// <summary>Light text: brighter than any part of the table, the name banners or the buttons.</summary>
    public static bool Light((byte R, byte G, byte B, byte A) px) => px.R + px.G + px.B > 690;

    /// <summary>Dark text, such as the values with their outline: darker than any part of a card or of a button's face.</summary>
    public static bool Dark((byte R, byte G, byte B, byte A) px) => px.R + px.G + px.B < 300;

    public static double Share(Screenshot shot, CanvasFit fit, Rect canvasRegion, Func<(byte R, byte G, byte B, byte A), bool> ink) =>
        shot.Share(fit.ToWindow(canvasRegion), ink);

    /// <summary>
    /// The ink of a button's caption, taken in the middle of the button where the caption
    /// stands, clear of the button's own dark rim, and the same for the bare button picture.
    /// </summary>
    public static (double Ink, double Bare) Caption(Screenshot shot, CanvasFit fit, Rect button)
    {
        var middle = GameRegions.Centred(button.Center, new(button.Width / 2, button.Height / 3));
        return (Share(shot, fit, middle, Dark), Share(ButtonPicture, button, middle, Dark));
    }

    /// <summary>
    /// What <paramref name="sprite"/>, drawn over <paramref name="drawnOver"/>, shows of
    /// <paramref name="ink"/> within <paramref name="part"/> of it: that region as it looks with no text on it.
    /// </summary>
    public static double Share(string sprite, Rect drawnOver, Rect part, Func<(byte R, byte G, byte B, byte A), bool> ink)
    {
        var picture = Png.Decode(EmbeddedContent.TryRead($"art/{sprite}.png") ?? throw new InvalidOperationException($"No picture '{sprite}'."));
        float sx = picture.Width / drawnOver.Width, sy = picture.Height / drawnOver.Height;
        var region = new Rect((part.X - drawnOver.X) * sx, (part.Y - drawnOver.Y) * sy, part.Width * sx, part.Height * sy);
        return picture.Share(region, px => px.A > 128 && ink(px));
    }
}
