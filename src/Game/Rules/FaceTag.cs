using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>The tag that decides an item's face: its first Attack, Heal or Travel tag, whatever its level or visibility.</summary>
public static class FaceTag
{
    public static CardTag? Of(Card card)
    {
        if (card.actionTags is null) return null;
        foreach (var tag in card.actionTags)
            if (tag.index is TagCode.Attack or TagCode.Heal or TagCode.Travel) return tag;
        return null;
    }
}
