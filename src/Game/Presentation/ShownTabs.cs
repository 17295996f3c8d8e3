using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Whether a rectangle would cover any of a row of tabs standing over the field cards.</summary>
internal static class ShownTabs
{
    public static bool AnyCovered(Image[] tabs, Rect rect) => TopCovered(tabs, rect) is not null;

    /// <summary>The top edge of the highest tab on show that <paramref name="rect"/> would cover; null when it covers none.</summary>
    public static float? TopCovered(Image[] tabs, Rect rect)
    {
        float? top = null;
        foreach (var tab in tabs)
        {
            if (!tab.SceneObject.ActiveSelf) continue;
            var r = tab.SceneObject.WorldRect;
            if (rect.Overlaps(r)) top = MathF.Min(top ?? r.Y, r.Y);
        }
        return top;
    }
}
