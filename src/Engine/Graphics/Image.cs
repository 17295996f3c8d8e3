using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Graphics;

/// <summary>A picture filling its object's rectangle; without a sprite, a plain rectangle in the tint.</summary>
public sealed class Image : Component
{
    /// <summary>The sprite's name, e.g. "card/wolf"; null draws a filled rectangle.</summary>
    public string? Sprite { get; set; }

    /// <summary>Multiplies every pixel of the sprite, or fills the rectangle when there is no sprite.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this image.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner rounding of a plain rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; }
}
