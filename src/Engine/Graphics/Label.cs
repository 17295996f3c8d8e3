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

/// <summary>Where the lines sit across the label's rectangle.</summary>
public enum TextAlign
{
    /// <summary>Against the left edge.</summary>
    Left,
    /// <summary>Centred.</summary>
    Center,
    /// <summary>Against the right edge.</summary>
    Right,
}

/// <summary>A line (or wrapped lines) of text inside its object's rectangle.</summary>
public sealed class Label : Component
{
    /// <summary>The text shown; a line break starts a new line.</summary>
    public string Text { get; set; } = "";
    /// <summary>How the text is drawn.</summary>
    public LabelStyle Style { get; set; } = LabelStyle.Outlined;
    /// <summary>Height of the text in canvas units.</summary>
    public float FontSize { get; set; } = 28f;
    /// <summary>The ink.</summary>
    public Color Color { get; set; } = Color.Black;
    /// <summary>Where the lines sit across the rectangle; vertically they are always centred.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks the text onto further lines where it would overflow the rectangle's width.</summary>
    public bool Wrap { get; set; }
}
