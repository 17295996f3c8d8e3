using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Reading and editing a card's tags. A tag at level 0 or below stays in the list but counts for nothing.
public partial class GameController
{
    /// <summary>Rebuilds the card's row of tag icons from its tag list.</summary>
    public void updateTagsIcon(Card card) => card.GetComponent<CardFaceView>()?.DrawTagIcons(card);

    /// <summary>The level of the card's first tag with this code that is above 0; 0 if there is none.</summary>
    public int hasTag(int code, Card card)
    {
        var tags = card.actionTags;
        if (tags is null) return 0;
        foreach (var tag in tags)
            if (tag.index == code && tag.level > 0) return tag.level;
        return 0;
    }

    /// <summary>Raises the first tag with this code, whatever its level, or appends a shown one.</summary>
    public void addTag(int code, int amount, Card card)
    {
        var tag = FirstTag(code, card);
        if (tag is not null)
        {
            tag.level = Saturating.Add(tag.level, amount);
        }
        else
        {
            card.actionTags ??= [];
            card.actionTags.Add(new CardTag { index = code, level = amount, visual = true });
        }
        updateTagsIcon(card);
    }

    /// <summary>Removes the first tag with this code, whatever its level.</summary>
    public void dTag(int code, Card card)
    {
        var tag = FirstTag(code, card);
        if (tag is null) return;
        card.actionTags!.Remove(tag);
        updateTagsIcon(card);
    }

    /// <summary>Lowers the first tag with this code by the amount, removing it once it is spent.</summary>
    public void dTag(int code, int amount, Card card)
    {
        var tag = FirstTag(code, card);
        if (tag is null) return;
        tag.level = Saturating.Subtract(tag.level, amount);
        if (tag.level <= 0) card.actionTags!.Remove(tag);
        updateTagsIcon(card);
    }

    /// <summary>Reads a tag list text; every call makes new tags, so no two cards share one.</summary>
    /// <exception cref="FormatException">The text does not follow its form; the content checks prevent this.</exception>
    public List<CardTag> stringToCardTags(string text)
    {
        var tags = new List<CardTag>();
        foreach (var (code, level, shown) in TextForms.TagList(text))
            tags.Add(new CardTag { index = code, level = level, visual = shown });
        return tags;
    }

    internal static CardTag? FirstTag(int code, Card card)
    {
        var tags = card.actionTags;
        if (tags is null) return null;
        foreach (var tag in tags)
            if (tag.index == code) return tag;
        return null;
    }
}
