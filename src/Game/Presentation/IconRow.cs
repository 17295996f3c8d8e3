using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Lines up its object's active children side by side, centred on it, each taking the width of
/// its own rectangle and of its first child (a level badge) together. A badge that overlaps its
/// icon slides further over it, no further than the icon's centre, when a long row would run
/// past the object's width; a badge that stands beside its icon (a price) keeps its place. A row
/// longer still closes up over itself, so it never leaves the object.
/// Whoever changes the children asks for it, with every badge set back in its own place first.
/// </summary>
public sealed class IconRow : Component
{
    /// <summary>Room left between one child's badge and the next child, in canvas units.</summary>
    public float Gap { get; set; } = 3f;

    /// <summary>What is left of <see cref="Gap"/> on a full row, before badges slide.</summary>
    public float MinGap { get; set; } = 1f;

    public void Arrange()
    {
        var children = SceneObject.Children;
        var shown = 0;
        var width = 0f;
        var slack = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            shown++;
            var (left, right) = Extent(children[i]);
            width += right - left;
            slack += Slack(children[i]);
        }
        if (shown == 0) return;
        var gap = Gap;
        var over = width + gap * (shown - 1) - SceneObject.Size.X;
        if (over > 0 && shown > 1)
        {
            gap = MathF.Max(MathF.Min(MinGap, gap), gap - over / (shown - 1));
            over = width + gap * (shown - 1) - SceneObject.Size.X;
        }
        // Each sliding badge gives up the same share of what is still too wide, as far as it can.
        var slide = over > 0 && slack > 0 ? MathF.Min(1f, over / slack) : 0f;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            SlideBadge(children[i], slide);
            var (left, right) = Extent(children[i]);
            total += right - left;
        }
        // A row too long even so stays on the object, its children overlapping.
        if (shown > 1 && total + gap * (shown - 1) > SceneObject.Size.X) gap = (SceneObject.Size.X - total) / (shown - 1);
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

    // How far the child's badge may still slide left over it: only a badge already on it, and only to its centre.
    private static float Slack(SceneObject child) =>
        Badge(child) is { } badge && badge.LocalPosition.X - badge.Size.X / 2 < child.Size.X / 2 ? MathF.Max(0f, badge.LocalPosition.X) : 0f;

    private static void SlideBadge(SceneObject child, float share)
    {
        if (share <= 0f || Badge(child) is not { } badge) return;
        var slack = Slack(child);
        badge.LocalPosition -= new Vector2(slack * share, 0);
    }

    private static SceneObject? Badge(SceneObject child) => child.Children.Count > 0 ? child.Children[0] : null;
}
