using System.Numerics;
using HeartsAndSugar.Engine;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Stands in for the title and game scenes until they exist: a label in both text styles, a
/// picture from the embedded art and a box to drag, enough to see the desktop host at work.
/// </summary>
public static class PlaceholderScene
{
    public static readonly Vector2 Canvas = new(720, 1280);

    public static readonly Color Background = Color.FromRgb(250, 238, 228);
    public static readonly Color TitleColor = Color.FromRgb(168, 48, 72);
    public static readonly Color BoxColor = Color.FromRgb(52, 120, 210);

    public const string PictureSprite = "card/player";

    public static readonly Rect TitleRect = new(20, 140, 680, 120);
    public static readonly Rect HintRect = new(60, 780, 600, 60);
    public static readonly Rect PictureRect = new(200, 360, 320, 320);
    public static readonly Rect BoxRect = new(260, 920, 200, 200);

    public static void Build(SceneObject root)
    {
        root.CreateChild("frame rate").AddComponent<FrameRateCap>();

        var background = Add(root, "background", new Rect(0, 0, Canvas.X, Canvas.Y)).AddComponent<Image>();
        background.Tint = Background;
        background.RaycastTarget = false;

        var title = Add(root, "title", TitleRect).AddComponent<Label>();
        title.Text = UiText.PlaceholderTitle;
        title.FontSize = 64f;
        title.Color = TitleColor;

        var picture = Add(root, "picture", PictureRect).AddComponent<Image>();
        picture.Sprite = PictureSprite;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var hint = Add(root, "hint", HintRect).AddComponent<Label>();
        hint.Text = UiText.PlaceholderHint;
        hint.Style = LabelStyle.Name;
        hint.FontSize = 36f;
        hint.Color = Color.FromRgb(90, 70, 60);

        var box = Add(root, "box", BoxRect);
        var boxImage = box.AddComponent<Image>();
        boxImage.Tint = BoxColor;
        boxImage.CornerRadius = 28f;
        box.AddComponent<FollowPointer>();
        box.AddComponent<PointerEvents>();
    }

    private static SceneObject Add(SceneObject root, string name, Rect rect) =>
        root.CreateChild(name, rect.Center, new Vector2(rect.Width, rect.Height));

    /// <summary>What the title scene will do for real: cap the frame rate so an idle screen does not spin.</summary>
    public sealed class FrameRateCap : Component
    {
        protected override void Start() => World.Application.TargetFrameRate = 60;
    }
}
