using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Lines up its object's active children side by side, centred on it, each taking the width of
/// its own rectangle and of its first child (a level badge) together. A row that would run past
/// the object's width is drawn smaller as a whole, icons, badges, digits and gaps alike, so that
/// every badge keeps its place on its own icon and none reaches another.
/// Whoever changes the children asks for it, with every icon and badge set back to its own size first.
/// </summary>
public sealed class IconRow : Component
{
    /// <summary>Room left between one child's badge and the next child, in canvas units.</summary>
    public float Gap { get; set; } = 3f;

    public void Arrange()
    {
        var children = SceneObject.Children;
        var shown = 0;
        var width = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            shown++;
            var (left, right) = Extent(children[i]);
            width += right - left;
        }
        if (shown == 0) return;
        var natural = width + Gap * (shown - 1);
        // A hair inside the width, so that rounding never carries the last badge past the edge.
        var scale = natural > SceneObject.Size.X ? (SceneObject.Size.X - 0.01f) / natural : 1f;
        var x = -natural * scale / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            if (scale < 1f) Shrink(child, scale);
            var (left, right) = Extent(child);
            child.LocalPosition = new Vector2(x - left, child.LocalPosition.Y);
            x += right - left + Gap * scale;
        }
    }

    // How far the child and its badge reach left and right of the child's centre.
    private static (float Left, float Right) Extent(SceneObject child)
    {
        var half = child.Size.X / 2;
        if (Badge(child) is not { } badge) return (-half, half);
        var badgeHalf = badge.Size.X / 2;
        return (MathF.Min(-half, badge.LocalPosition.X - badgeHalf), MathF.Max(half, badge.LocalPosition.X + badgeHalf));
    }

    private static void Shrink(SceneObject child, float scale)
    {
        child.Size *= scale;
        if (Badge(child) is not { } badge) return;
        badge.Size *= scale;
        badge.LocalPosition *= scale;
        foreach (var part in badge.Children)
        {
            part.Size *= scale;
            if (part.GetComponent<Label>() is { } digits) digits.FontSize *= scale;
        }
    }

    private static SceneObject? Badge(SceneObject child) => child.Children.Count > 0 ? child.Children[0] : null;
}
