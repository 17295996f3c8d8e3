using System.Globalization;
using System.Text;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The rules in a page of short lines, made from what the game itself plays by: the table of
/// kind pairs that interact, the words the drop preview uses, the slot captions, the turn and
/// shop numbers of the rules, the heart cap, the chain of places and the travel cards' tabs. Change any of those and the
/// page says so too.
/// </summary>
public static class RulesText
{
    private static readonly int[] Kinds = [CardKind.Player, CardKind.Creature, CardKind.Item];

    /// <summary>The page's sections, each a heading and its lines, for a game whose hearts go up to <paramref name="maxHeart"/>.</summary>
    public static IReadOnlyList<(string Heading, string[] Lines)> Sections(TagHelpTable tags, int maxHeart) =>
    [
        (UiText.RulesDrops, [.. Drops(tags)]),
        (UiText.RulesTurn,
        [
            Line(UiText.RuleTurnDue, GameController.FieldCardsLeftForTurn),
            Line(UiText.RuleTurnDeals, BoardSlot.FieldCount),
            Line(UiText.RulePass, GameController.FieldCardsLeftForTurn, UiText.KindPlayer, UiText.DiscardCaption),
        ]),
        (PlaceChain.Shop, [Line(UiText.RuleShop, PlaceChain.Shop, GameController.ShopOffers)]),
        (UiText.RulesEnd,
        [
            Line(UiText.RuleLose, maxHeart),
            Line(UiText.RuleRoute, PlaceChain.First, PlaceChain.Last),
            Line(UiText.RuleHeadings, UiText.LeadsOn, UiText.LeadsBack, UiText.LeadsAside, PlaceChain.Last),
            Line(UiText.RuleWin, PlaceChain.Last),
        ]),
    ];

    // One line per pair of kinds that does something, in the table's order, then what a drop on an empty place does.
    private static IEnumerable<string> Drops(TagHelpTable tags)
    {
        foreach (var dragged in Kinds)
        foreach (var target in Kinds)
        {
            var (who, on) = (KindName(dragged), KindName(target));
            var line = Interactions.Of(dragged, target) switch
            {
                Interaction.PlayerFights => Line(UiText.RuleFight, who, on, Word(DropAction.Fight)),
                Interaction.CreatureFights => Line(UiText.RuleFightBack, who, on, Word(DropAction.Fight)),
                Interaction.UseItem => Line(UiText.RuleUse, who, on, Word(DropAction.Use)),
                Interaction.Mix => Line(UiText.RuleMix, who, on, Word(DropAction.Mix), Word(DropAction.Swap)),
                Interaction.PlayerOnItem => Line(UiText.RuleTravelCard, who, on, Word(DropAction.Travel), tags.Names[TagCode.ClearField]),
                _ => null,
            };
            if (line is not null) yield return line;
        }
        var item = KindName(CardKind.Item);
        yield return Line(UiText.RuleMove, item, Word(DropAction.Move), tags.Names[TagCode.Price], UiText.EquipSlotCaption, UiText.SpareSlotCaption, Word(DropAction.Buy));
        yield return Line(UiText.RuleDiscard, item, UiText.DiscardCaption, Word(DropAction.Discard));
    }

    private static string KindName(int kind) => kind switch
    {
        CardKind.Player => UiText.KindPlayer,
        CardKind.Creature => UiText.KindCreature,
        _ => UiText.KindItem,
    };

    private static string Word(DropAction action) => DropPreviewText.ActionWord(action)!;

    private static string Line(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, CompositeFormat.Parse(format), values);
}
