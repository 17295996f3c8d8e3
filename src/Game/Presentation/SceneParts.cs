using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The two widgets every scene and template is made of, added as a child in one call.</summary>
internal static class SceneParts
{
    public static Image AddImage(this SceneObject parent, string name, Vector2 at, Vector2 size, string? sprite, bool raycast = false)
    {
        var image = parent.CreateChild(name, at, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Label AddLabel(this SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
        LabelStyle style = LabelStyle.Outlined, TextAlign align = TextAlign.Center)
    {
        var label = parent.CreateChild(name, at, size).AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = color;
        label.Style = style;
        label.Align = align;
        return label;
    }
}
