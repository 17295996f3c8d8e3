using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The line under the drop preview for the turn a drop calls: who acts, with what, and the
/// player's hearts after it. Dark, and red where the turn takes the last hearts, so it never
/// reads as part of the drop itself.
/// </summary>
public sealed class TurnStrip : Component
{
    public static readonly Vector2 Size = new(480, 84);
    private const float Margin = 4f;
    private static readonly Color Fill = new(0.2f, 0.13f, 0.1f, 0.95f);
    private static readonly Color Ink = new(1f, 0.96f, 0.88f);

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
        strip.Line = plate.SceneObject.AddLabel("line", Vector2.Zero, Size - new Vector2(24, 8), 28, Ink, LabelStyle.Plain);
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

    /// <summary>Stands the strip with its bottom edge at <paramref name="bottom"/>, centred on <paramref name="x"/> and whole on the canvas.</summary>
    public void StandAbove(float x, float bottom)
    {
        var at = new Vector2(GameLayout.OnCanvasX(x, Size.X, Margin), MathF.Max(bottom - Size.Y / 2, Size.Y / 2 + Margin));
        if (Plate.SceneObject.WorldPosition != at) Plate.SceneObject.WorldPosition = at;
    }
}
