using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Graphics;

/// <summary>How a label's text is drawn.</summary>
public enum LabelStyle
{
    /// <summary>Ringed in the tone opposite its ink, so it reads on any picture beneath.</summary>
    Outlined,

    /// <summary>Drawn as it is, for text on a plate of its own.</summary>
    Plain,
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
    public LabelStyle Style { get; set; } = LabelStyle.Outlined;
    public float FontSize { get; set; } = 28f;
    public Color Color { get; set; } = Color.Black;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks the text onto further lines where it would overflow the rectangle's width.</summary>
    public bool Wrap { get; set; }
}
