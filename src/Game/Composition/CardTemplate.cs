using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Composition;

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
    // Dark on the pastel banners: white there reads at 2:1 at best.
    private static readonly Color NameInk = new(0.2f, 0.11f, 0.08f);

    /// <summary>The name on its banner; <see cref="TextLimits.CardName"/> glyphs of it fit across.</summary>
    public const float NameFontSize = 30f;

    public static SceneObject BuildCard(World world, string defaultPicture)
    {
        var root = world.CreateTemplate("card", GameLayout.CardSize);
        var card = root.AddComponent<Card>();
        card.type = CardKind.Player;

        card.cardBackgroundColor = root.AddImage("background", Vector2.Zero, GameLayout.CardSize, FaceArt.CardFrame, raycast: true);
        card.mainValuePicture = root.AddImage("mainValuePicture", new(-56, -82), new(32, 32), FaceArt.NoIcon);
        card.mainValueText = root.AddLabel("mainValueText", new(-20, -82), new(40, 40), 36, ValueInk, LabelStyle.Outlined, TextAlign.Left);
        // The face leaves this icon as the template has it only beside a sugar item's worth, which a bare digit would not explain.
        card.otherValuePicture = root.AddImage("otherValuePicture", new(18, -82), new(32, 32), FaceArt.OtherValueIcons[OtherValuePictureIndex.Sugar]);
        card.otherValueText = root.AddLabel("otherValueText", new(54, -82), new(40, 40), 36, ValueInk, LabelStyle.Outlined, TextAlign.Left);
        card.picture = root.AddImage("picture", new(0, -20), new(96, 96), defaultPicture);
        card.picture.PreserveAspect = true;

        card.cardNameImage = root.AddImage("cardNameImage", new(0, 48), new(146, 40), FaceArt.NameBanners[NamePictureIndex.Player]);
        card.cardName = card.cardNameImage.SceneObject.AddLabel("cardName", new(0, -2), new(136, 36), NameFontSize, NameInk, LabelStyle.Plain, TextAlign.Center);

        // A row of icons too long for the card is drawn smaller as a whole, every badge clear of the next icon.
        card.tagIcons = root.CreateChild("tagIcons", new(0, 86), new(GameLayout.CardSize.X, 34));
        card.tagIcons.AddComponent<IconRow>();

        root.AddComponent<MoveToTarget>();
        root.AddComponent<FadeOut>();
        root.AddComponent<Selectable>();
        root.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, HitDuration)];
        root.AddComponent<FollowPointer>();
        root.AddComponent<PointerEvents>();
        root.AddComponent<CardFace>();
        return root;
    }

    /// <summary>One tag icon: the icon picture, with a badge for its level overlapping its lower right.</summary>
    public static SceneObject BuildTagIcon(World world)
    {
        var root = world.CreateTemplate("tagIcon", TagBadge.IconSize);
        root.AddComponent<Image>().RaycastTarget = false;
        var badge = root.AddImage("level", TagBadge.BadgeOffset, TagBadge.BadgeSize, null);
        badge.Tint = BadgeFill;
        badge.CornerRadius = 6f;
        badge.SceneObject.AddLabel("levelText", Vector2.Zero, TagBadge.BadgeSize, TagBadge.BadgeFontSize, Color.White, LabelStyle.Plain, TextAlign.Center);
        return root;
    }
}
