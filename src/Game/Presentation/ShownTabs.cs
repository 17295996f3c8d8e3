using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Whether a rectangle would cover any of a row of tabs standing over the field cards.</summary>
internal static class ShownTabs
{
    public static bool AnyCovered(Image[] tabs, Rect rect)
    {
        foreach (var tab in tabs)
        {
            if (!tab.SceneObject.ActiveSelf) continue;
            var r = tab.SceneObject.WorldRect;
            if (rect.X < r.X + r.Width && r.X < rect.X + rect.Width && rect.Y < r.Y + r.Height && r.Y < rect.Y + rect.Height) return true;
        }
        return false;
    }
}
