using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Engine.Rendering;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind
{
    /// <summary>A sprite, or a filled rectangle when it has none.</summary>
    Image,
    /// <summary>A label's text.</summary>
    Text,
}

/// <summary>One thing to draw, in canvas units, with every effect of the objects above it applied.</summary>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Rect Rect,
    Color Color,
    string? Sprite,
    bool PreserveAspect,
    float CornerRadius,
    string? Text,
    float FontSize,
    LabelStyle Style,
    TextAlign Align,
    bool Wrap);
