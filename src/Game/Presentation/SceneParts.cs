using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The two widgets every scene and template is made of, added as a child in one call.</summary>
internal static class SceneParts
{
    private static readonly Color PageDim = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// A dim backdrop over the whole canvas for a page that a tap anywhere closes: it takes the
    /// pointer, so nothing beneath takes a drag, and a tap on it calls <paramref name="close"/> on <paramref name="page"/>.
    /// </summary>
    public static SceneObject AddClosingBackdrop(this SceneObject parent, Component page, string close)
    {
        var backdrop = parent.AddImage("backdrop", GameLayout.Canvas / 2, GameLayout.Canvas, null, raycast: true);
        backdrop.Tint = PageDim;
        backdrop.SceneObject.AddComponent<PointerEvents>().Bind(PointerReport.Click, page, close);
        return backdrop.SceneObject;
    }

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
