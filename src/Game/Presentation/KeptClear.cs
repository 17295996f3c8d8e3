using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Finds where a decoration may stand without covering what the title must keep in view: the
/// nearest place to where it was drawn whose rectangle meets none of the kept areas, pushed
/// out past the edge of one of them along one axis, and still inside the placement rectangle.
/// </summary>
public static class KeptClear
{
    /// <summary>Room left between a decoration and a kept area, in canvas units.</summary>
    public const float Margin = 8f;

    /// <summary>
    /// Where a decoration of <paramref name="size"/> drawn at <paramref name="at"/> may stand, its
    /// centre inside <paramref name="bounds"/>; null when every way out is blocked.
    /// </summary>
    public static Vector2? Place(Vector2 at, Vector2 size, IReadOnlyList<Rect> kept, Rect bounds)
    {
        var half = size / 2 + new Vector2(Margin);
        if (Fits(at, half, kept, bounds)) return at;
        Vector2? best = null;
        foreach (var r in kept)
        {
            Span<Vector2> ways =
            [
                new(r.X - half.X, at.Y), new(r.X + r.Width + half.X, at.Y),
                new(at.X, r.Y - half.Y), new(at.X, r.Y + r.Height + half.Y),
            ];
            foreach (var way in ways)
                if (Fits(way, half, kept, bounds) && (best is null || Vector2.Distance(way, at) < Vector2.Distance(best.Value, at)))
                    best = way;
        }
        return best;
    }

    private static bool Fits(Vector2 centre, Vector2 half, IReadOnlyList<Rect> kept, Rect bounds)
    {
        if (!bounds.Contains(centre)) return false;
        foreach (var r in kept)
        {
            // Touching edges, as a push out leaves them, do not overlap.
            var apart = centre.X + half.X <= r.X + 0.01f || centre.X - half.X >= r.X + r.Width - 0.01f
                || centre.Y + half.Y <= r.Y + 0.01f || centre.Y - half.Y >= r.Y + r.Height - 0.01f;
            if (!apart) return false;
        }
        return true;
    }
}
