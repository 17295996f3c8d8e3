using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Graphics;

/// <summary>The two kinds of text: values, place name, stack count and tips; and card names and tag levels.</summary>
public enum LabelStyle
{
    Value,
    Name,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line (or wrapped lines) of text inside its object's rectangle.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";
    public LabelStyle Style { get; set; } = LabelStyle.Value;
    public float FontSize { get; set; } = 28f;
    public Color Color { get; set; } = Color.Black;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks the text onto further lines where it would overflow the rectangle's width.</summary>
    public bool Wrap { get; set; }
}
