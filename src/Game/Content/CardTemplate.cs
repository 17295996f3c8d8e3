using System.Numerics;
using HeartsAndSugar.Engine;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The template card object every card is copied from, and the template of one tag icon.
/// Card layout, from the top: the two values with their icons, the picture, the name banner,
/// the row of tag icons.
/// </summary>
public static class CardTemplate
{
    public const float HitDuration = 0.35f;
    private static readonly Color ValueInk = new(0.16f, 0.1f, 0.08f);
    private static readonly Color BadgeFill = new(0.15f, 0.12f, 0.12f, 0.85f);

    public static SceneObject BuildCard(World world, string defaultPicture)
    {
        var root = world.CreateTemplate("card", GameLayout.CardSize);
        var card = root.AddComponent<Card>();
        card.type = CardKind.Player;

        card.cardBackgroundColor = AddImage(root, "background", Vector2.Zero, GameLayout.CardSize, FaceArt.CardFrame, raycast: true);
        card.mainValuePicture = AddImage(root, "mainValuePicture", new(-56, -82), new(32, 32), FaceArt.NoIcon);
        card.mainValueText = AddLabel(root, "mainValueText", new(-20, -82), new(40, 40), 36, LabelStyle.Value, ValueInk, TextAlign.Left);
        card.otherValuePicture = AddImage(root, "otherValuePicture", new(18, -82), new(32, 32), FaceArt.NoIcon);
        card.otherValueText = AddLabel(root, "otherValueText", new(54, -82), new(40, 40), 36, LabelStyle.Value, ValueInk, TextAlign.Left);
        card.picture = AddImage(root, "picture", new(0, -20), new(96, 96), defaultPicture);
        card.picture.PreserveAspect = true;

        card.cardNameImage = AddImage(root, "cardNameImage", new(0, 48), new(146, 40), FaceArt.NameBanners[0]);
        card.cardName = AddLabel(card.cardNameImage.SceneObject, "cardName", new(0, -2), new(136, 36), 27, LabelStyle.Name, Color.White, TextAlign.Center);

        card.tagIcons = root.CreateChild("tagIcons", new(0, 86), new(136, 34));
        // Wide enough apart that a level badge stays clear of the next icon, up to four icons.
        card.tagIcons.AddComponent<IconRow>().Spacing = 38f;

        root.AddComponent<MoveToTarget>();
        root.AddComponent<FadeOut>();
        root.AddComponent<Selectable>();
        root.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, HitDuration)];
        root.AddComponent<FollowPointer>();
        root.AddComponent<PointerEvents>();
        return root;
    }

    /// <summary>One tag icon: the icon picture, with a small badge for its level at the lower right.</summary>
    public static SceneObject BuildTagIcon(World world)
    {
        var root = world.CreateTemplate("tagIcon", new(32, 32));
        root.AddComponent<Image>().RaycastTarget = false;
        var badge = AddImage(root, "level", new(8, 9), new(20, 18), null);
        badge.Tint = BadgeFill;
        badge.CornerRadius = 6f;
        AddLabel(badge.SceneObject, "levelText", Vector2.Zero, new(20, 18), 16, LabelStyle.Name, Color.White, TextAlign.Center);
        return root;
    }

    private static Image AddImage(SceneObject parent, string name, Vector2 at, Vector2 size, string? sprite, bool raycast = false)
    {
        var image = parent.CreateChild(name, at, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        return image;
    }

    private static Label AddLabel(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, LabelStyle style, Color color, TextAlign align)
    {
        var label = parent.CreateChild(name, at, size).AddComponent<Label>();
        label.FontSize = fontSize;
        label.Style = style;
        label.Color = color;
        label.Align = align;
        return label;
    }
}
