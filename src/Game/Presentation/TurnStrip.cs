using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The line for the turn a drop calls: who acts, with what, and the player's hearts after it, in
/// a gap between the rows of the board, under the target's row. Dark, and red where the turn
/// takes the last hearts, so it never reads as part of the drop itself.
/// </summary>
public sealed class TurnStrip : Component
{
    public static readonly Vector2 Size = new(480, 88);

    // Three lines high, for a strip squeezed beside the held card.
    private static readonly Vector2 SqueezedSize = new(480, 104);
    private static readonly Vector2 LinePadding = new(24, 4);
    private const float Margin = 4f;
    private static readonly Color Fill = new(0.2f, 0.13f, 0.1f, 0.95f);
    private static readonly Color Ink = new(1f, 0.96f, 0.88f);

    // Where the strip may stand without covering a card, a slot's caption, or the stack and the place
    // name along the top: the gap under the field row, the gap under the equip row, and the tip line,
    // which can wait while a card is held. Each with how tall a strip it holds.
    private static readonly (float Y, float Room)[] Bands =
    [
        Between(GameLayout.SlotAnchors[BoardSlot.FieldCount - 1].Y, GameLayout.SlotAnchors[BoardSlot.Player].Y),
        Between(GameLayout.SlotAnchors[BoardSlot.Player].Y, GameLayout.SlotAnchors[BoardSlot.Spare].Y),
        (GameLayout.TipsLine.Y, 2 * (GameLayout.Canvas.Y - GameLayout.TipsLine.Y)),
    ];

    public Image Plate { get; set; } = null!;
    public Label Line { get; set; } = null!;

    /// <summary>Whether the strip is on show.</summary>
    public bool Shows => Plate.SceneObject.ActiveSelf;

    public static TurnStrip AddTo(SceneObject parent)
    {
        var strip = parent.CreateChild("turnStrip").AddComponent<TurnStrip>();
        var plate = strip.SceneObject.AddImage("plate", Vector2.Zero, Size, null);
        plate.CornerRadius = 16f;
        plate.Tint = Fill;
        strip.Plate = plate;
        strip.Line = plate.SceneObject.AddLabel("line", Vector2.Zero, Size - LinePadding, 28, Ink, LabelStyle.Plain);
        strip.Line.Wrap = true;
        plate.SceneObject.SetActive(false);
        return strip;
    }

    /// <summary>Shows <paramref name="text"/>, red when the turn is lethal; an empty text hides the strip.</summary>
    public void Show(string text, bool lethal)
    {
        Plate.SceneObject.SetActive(text.Length > 0);
        Line.Text = text;
        Plate.Tint = lethal ? DropPreview.WarningTint : Fill;
    }

    private static (float Y, float Room) Between(float upperRow, float lowerRow)
    {
        var (top, bottom) = (upperRow + GameLayout.CardSize.Y / 2, lowerRow - GameLayout.CardSize.Y / 2);
        return ((top + bottom) / 2, bottom - top);
    }

    /// <summary>
    /// Stands the strip in the gap under the row of <paramref name="slot"/> (8 the discard place),
    /// centred on <paramref name="x"/>, or beside <paramref name="held"/>, the dragged card, which
    /// is drawn above everything, where that card hangs into the gap.
    /// </summary>
    public void StandUnderRowOf(int slot, float x, Rect held, Rect box)
    {
        var band = Bands[BoardSlot.IsField(slot) ? 0 : slot is BoardSlot.Spare or BoardSlot.Discard ? 2 : 1];
        // Too low a gap for three lines beside the card: the nearest gap that the card and the box leave whole.
        if (Crosses(band.Y, held) && band.Room < SqueezedSize.Y) StandClearOf(held, box);
        else StandIn(band.Y, x, held);
    }

    /// <summary>
    /// Stands the strip in the gap nearest <paramref name="held"/> that neither the card hangs
    /// into nor <paramref name="box"/> (the preview box, if it shows; else empty) stands in, centred on the card.
    /// </summary>
    public void StandClearOf(Rect held, Rect box = default)
    {
        var centre = held.Y + held.Height / 2;
        var best = float.NaN;
        foreach (var (band, _) in Bands)
        {
            var free = !Crosses(band, held) && (box.Height <= 0 || !Crosses(band, box));
            if (free && !(MathF.Abs(band - centre) >= MathF.Abs(best - centre))) best = band;
        }
        StandIn(float.IsNaN(best) ? Bands[^1].Y : best, held.X + held.Width / 2, held);
    }

    private static bool Crosses(float band, Rect held) => band - Size.Y / 2 < held.Y + held.Height && held.Y < band + Size.Y / 2;

    // Centred on x, or beside the held card where the card hangs into the gap, narrower and a line taller.
    private void StandIn(float band, float x, Rect held)
    {
        var size = Size;
        if (Crosses(band, held))
        {
            var left = held.X - Margin;
            var right = GameLayout.Canvas.X - (held.X + held.Width) - Margin;
            var width = MathF.Min(Size.X, MathF.Max(left, right) - Margin);
            if (width < Size.X) size = SqueezedSize with { X = width };
            x = left >= right ? held.X - Margin - size.X / 2 : held.X + held.Width + Margin + size.X / 2;
        }
        var plate = Plate.SceneObject;
        if (plate.Size != size)
        {
            plate.Size = size;
            Line.SceneObject.Size = size - LinePadding;
        }
        var at = new Vector2(GameLayout.OnCanvasX(x, size.X, Margin), band);
        if (plate.WorldPosition != at) plate.WorldPosition = at;
    }
}
