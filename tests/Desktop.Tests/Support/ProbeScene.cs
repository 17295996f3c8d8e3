using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// A scene of plain colours for what the host alone decides, where the game's pictures would
/// only blur the check: a ground filling the canvas and a box to drag.
/// </summary>
internal static class ProbeScene
{
    public static readonly Color Background = Color.FromRgb(250, 238, 228);
    public static readonly Color BoxColor = Color.FromRgb(52, 120, 210);
    public static readonly Rect BoxRect = new(260, 920, 200, 200);

    public static void Build(SceneObject root)
    {
        var ground = root.CreateChild("ground", new Vector2(360, 640), new Vector2(720, 1280)).AddComponent<Image>();
        ground.Tint = Background;
        ground.RaycastTarget = false;

        var box = root.CreateChild("box", BoxRect.Center, new Vector2(BoxRect.Width, BoxRect.Height));
        var image = box.AddComponent<Image>();
        image.Tint = BoxColor;
        image.CornerRadius = 28f;
        box.AddComponent<FollowPointer>();
        box.AddComponent<PointerEvents>();
    }
}
