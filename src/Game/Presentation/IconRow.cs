using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Lines up its object's active children side by side, centred on it, each taking the width of
/// its own rectangle and of its first child (a level badge) together. A row that would run past
/// the object's width first closes its gaps, then draws its icons smaller, all alike: each badge
/// keeps its size, so its digits stay as large as ever, and its place against its icon's right
/// edge, so it never slides over more of its icon nor reaches the next one.
/// Whoever changes the children asks for it, with every icon and badge set back in its own place first.
/// </summary>
public sealed class IconRow : Component
{
    /// <summary>Room left between one child's badge and the next child, in canvas units.</summary>
    public float Gap { get; set; } = 3f;

    /// <summary>What is left of <see cref="Gap"/> on a full row, before the icons shrink.</summary>
    public float MinGap { get; set; } = 1f;

    /// <summary>The smallest an icon is drawn; a row too long even so overlaps at its gaps.</summary>
    public float MinIconSide { get; set; } = 12f;

    public void Arrange()
    {
        var children = SceneObject.Children;
        var shown = 0;
        var width = 0f;
        var smallest = float.MaxValue;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            shown++;
            var (left, right) = Extent(children[i]);
            width += right - left;
            smallest = MathF.Min(smallest, children[i].Size.X);
        }
        if (shown == 0) return;
        // A hair inside the width, so that rounding never carries the last badge past the edge.
        var room = SceneObject.Size.X - 0.01f;
        var gap = Gap;
        var over = width + gap * (shown - 1) - room;
        if (over > 0 && shown > 1)
        {
            gap = MathF.Max(MathF.Min(MinGap, gap), gap - over / (shown - 1));
            over = width + gap * (shown - 1) - room;
        }
        // Every icon gives up the same share of what is still too wide: each child's width falls by as much.
        var shrink = over > 0 ? MathF.Min(over / shown, MathF.Max(0f, smallest - MinIconSide)) : 0f;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            if (shrink > 0) Shrink(children[i], shrink);
            var (left, right) = Extent(children[i]);
            total += right - left;
        }
        if (shown > 1 && total + gap * (shown - 1) > room) gap = (room - total) / (shown - 1);
        var x = -(total + gap * (shown - 1)) / 2f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            var (left, right) = Extent(child);
            child.LocalPosition = new Vector2(x - left, child.LocalPosition.Y);
            x += right - left + gap;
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

    // The icon loses the same from its side; its badge moves in with the icon's right edge.
    private static void Shrink(SceneObject child, float by)
    {
        child.Size -= new Vector2(by, by);
        if (Badge(child) is { } badge) badge.LocalPosition -= new Vector2(by / 2, 0);
    }

    private static SceneObject? Badge(SceneObject child) => child.Children.Count > 0 ? child.Children[0] : null;
}
