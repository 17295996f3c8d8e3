using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

// The row of tag icons on a card face: one icon per shown tag of level 1 or more, in list order.
internal static class TagIconRow
{
    public static void Rebuild(GameController game, Card card)
    {
        // The icons already in the row are redrawn in place, so a redraw makes only the icons it
        // lacks and throws away only those it has too many of.
        var icons = card.tagIcons.Children;
        var shown = 0;
        foreach (var tag in card.actionTags ?? [])
        {
            if (!tag.visual || tag.level < 1) continue;
            var icon = shown < icons.Count ? icons[shown] : game.Instantiate(game.TagIconModel, card.tagIcons);
            shown++;
            icon.Size = TagBadge.IconSize;
            var image = icon.GetComponent<Image>() ?? icon.GetComponentInChildren<Image>()!;
            image.Sprite = game.tagsIcon[tag.index];
            var level = icon.GetComponentInChildren<Label>()!;
            level.Text = DataFields.Show(tag.level);
            PlaceBadge(level);
        }
        for (var i = icons.Count - 1; i >= shown; i--) game.Destroy(icons[i]);
        // The holder's layout is scene data: a row, if the scene gave it one.
        card.tagIcons.GetComponent<IconRow>()?.Arrange();
    }

    // A countdown's one digit overlaps its icon's corner; a longer level (a price) stands beside its icon, wider, so the icon stays in sight.
    private static void PlaceBadge(Label level)
    {
        var badge = level.SceneObject.Parent!;
        var isLong = level.Text.Length > 1;
        level.FontSize = isLong ? TagBadge.LongBadgeFontSize : TagBadge.BadgeFontSize;
        badge.Size = isLong ? TagBadge.LongBadgeSize : TagBadge.BadgeSize;
        level.SceneObject.Size = badge.Size;
        badge.LocalPosition = isLong ? TagBadge.LongBadgeOffset : TagBadge.BadgeOffset;
    }
}
