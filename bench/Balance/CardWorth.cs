using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// What a card is worth to the greedy player, in hearts: an item by what one use does times the
/// uses it has left, read from its live tags (or from a definition's tags for what a mix makes).
/// </summary>
public sealed class CardWorth(Table table)
{
    // An item that never wears out is still only played a few times in a game.
    private const int UnlimitedUses = 4;
    private const double SugarInHearts = 0.5;

    private readonly Dictionary<int, List<CardTag>> _definitionTags = [];

    public double Of(Card card) => Of(card.index, card.type, card.mainValue, card.actionTags ?? []);

    public double OfDefinition(int definition)
    {
        var data = table.Game.data1;
        return Of(definition, data.cardsType[definition], data.cardsMainValues[definition], DefinitionTags(definition));
    }

    /// <summary>The tags a card made from <paramref name="definition"/> starts with.</summary>
    public List<CardTag> TagsOf(int definition) => DefinitionTags(definition);

    private List<CardTag> DefinitionTags(int definition)
    {
        if (!_definitionTags.TryGetValue(definition, out var tags))
            _definitionTags[definition] = tags = table.Game.stringToCardTags(table.Game.data1.cardsTag[definition]);
        return tags;
    }

    /// <summary>What one use of the item does, in hearts.</summary>
    public static double PerUse(Card card) => PerUse(card.actionTags ?? []);

    public static bool IsSugar(Card card) => card.index is SugarCard.Small or SugarCard.Big;

    private static double Of(int definition, int type, int main, List<CardTag> tags)
    {
        if (type != CardKind.Item) return 0;
        if (definition is SugarCard.Small or SugarCard.Big)
            return (definition == SugarCard.Big ? SugarCard.BigWorth : SugarCard.SmallWorth) * SugarInHearts;
        return PerUse(tags) * Uses(main, tags);
    }

    public static int Uses(int main, List<CardTag> tags)
    {
        var wear = Level(tags, TagCode.Wear);
        return wear <= 0 ? UnlimitedUses : Math.Max(0, (main + wear - 1) / wear);
    }

    public static double PerUse(List<CardTag> tags)
    {
        if (Level(tags, TagCode.Travel) > 0) return 0;
        var attack = Level(tags, TagCode.Attack);
        var worth = attack * 1.0;
        if (Level(tags, TagCode.Sweep) > 0) worth += attack * 0.8;
        if (Level(tags, TagCode.Lethal) > 0) worth += 4;
        if (Level(tags, TagCode.Banish) > 0) worth += 3;
        if (Level(tags, TagCode.WipeField) > 0) worth += 3;
        if (Level(tags, TagCode.ClearField) > 0 && Level(tags, TagCode.Price) == 0) worth += 4;
        worth += Level(tags, TagCode.Heal) * 0.7;
        worth += Level(tags, TagCode.HeartUp) * 2.5;
        return worth;
    }

    public static int Level(List<CardTag> tags, int code)
    {
        foreach (var tag in tags)
            if (tag.index == code && tag.level > 0) return tag.level;
        return 0;
    }
}
