using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The words of a drop's outcome, in the game's own terms: ♥10→7, 糖0→2, ×, →石斧, 无效果.</summary>
public static class DropPreviewText
{
    /// <summary>The one or two characters naming the drop; null where the two cards do nothing together.</summary>
    public static string? ActionWord(DropAction action) => action switch
    {
        DropAction.Fight => UiText.ActionFight,
        DropAction.Use => UiText.ActionUse,
        DropAction.Mix => UiText.ActionMix,
        DropAction.Swap => UiText.ActionSwap,
        DropAction.Buy => UiText.ActionBuy,
        DropAction.Move => UiText.ActionMove,
        DropAction.Discard => UiText.ActionDiscard,
        DropAction.Travel => UiText.ActionTravel,
        _ => null,
    };

    /// <summary>
    /// Why the drop is turned down, in a short line. A want of sugar has no words: the preview
    /// shows it as numbers (<see cref="SugarShort"/>).
    /// </summary>
    public static string Reason(DropRefusal refusal) => refusal switch
    {
        DropRefusal.NoInteraction => UiText.RefusedNoInteraction,
        DropRefusal.StaysInItsSlot => UiText.RefusedStaysInItsSlot,
        DropRefusal.TravelCardKept => UiText.RefusedTravelCardKept,
        DropRefusal.FieldOnly => UiText.RefusedFieldOnly,
        DropRefusal.SlotTaken => UiText.RefusedSlotTaken,
        DropRefusal.EquipOnly => UiText.RefusedEquipOnly,
        DropRefusal.FieldCardsDoNotSwap => UiText.RefusedFieldCardsDoNotSwap,
        _ => "",
    };

    /// <summary>The preview's line for a refused drop of <paramref name="dragged"/>: the reason, or for a want of sugar the sugar against the price (糖2&lt;3).</summary>
    public static string ReasonFor(GameController game, DropRefusal refusal, Card dragged) =>
        refusal == DropRefusal.TooLittleSugar
            ? SugarShort(game.cards[BoardSlot.Player].OrNull()?.otherValue ?? 0, game.hasTag(TagCode.Price, dragged))
            : Reason(refusal);

    /// <summary>The player's sugar against a price it does not reach, as numbers only: 糖2&lt;3.</summary>
    public static string SugarShort(int sugar, int price) => $"{UiText.Sugar}{sugar}<{price}";

    /// <summary>
    /// What becomes of the target (or, on a place, of the dragged card): the line beside the
    /// action word. Empty when only the player's numbers change.
    /// </summary>
    public static string TargetLine(DropOutcome outcome, Card? target, Card dragged)
    {
        var subject = target ?? dragged;
        var line = subject.type == CardKind.Player ? PlayerChange(outcome)
            : outcome.ChangeOf(subject) is { } change ? DescribeChange(change) : "";
        if (outcome.Action == DropAction.Travel) line = Join(line, UiText.GoTo + TravelledTo(outcome, target, dragged));
        // The dragged item is part of the price of the drop: say when it is used up or turns into another card.
        if (target is not null && dragged.type == CardKind.Item && outcome.ChangeOf(dragged) is { } own)
        {
            // Used up for nothing at all, as a heal at full hearts or a blow that the Armour takes.
            if (own.Destroyed) line = Join(line.Length == 0 && OnlyChangeIs(outcome, own) ? UiText.NoEffect : line, UiText.UsedUp);
            else if (own.DefinitionBefore != own.DefinitionAfter) line = Join(line, UiText.Becomes + own.NameAfter);
        }
        return line.Length == 0 && outcome.ChangesNothing ? UiText.NoEffect : line;
    }

    /// <summary>What the turn that the drop calls does to the player's hearts: "下回合 ♥7→5", with 致命！ where it takes the last; empty otherwise.</summary>
    public static string TurnLine(DropOutcome o)
    {
        if (!o.TurnFollows || o.HeartsAfterTurn == o.HeartsAfter) return "";
        return (o.TurnIsLethal ? UiText.Lethal : "") + $"{UiText.NextTurn} {UiText.Hearts}{o.HeartsAfter}{UiText.Becomes}{o.HeartsAfterTurn}";
    }

    private static bool OnlyChangeIs(DropOutcome o, CardChange only) =>
        PlayerChange(o).Length == 0 && o.PlaceBefore == o.PlaceAfter && o.Cards.TrueForAll(c => c == only || !c.Changed);

    /// <summary>The player's numbers before → after, prefixed 你; or, where the drop kills, 致命！ first.</summary>
    public static string PlayerLine(DropOutcome outcome, Card? target)
    {
        if (target is not null && target.type == CardKind.Player) return outcome.IsLethal ? UiText.Lethal : "";
        var change = PlayerChange(outcome);
        if (change.Length == 0) return "";
        return (outcome.IsLethal ? UiText.Lethal : UiText.You + " ") + change;
    }

    /// <summary>The player's hearts, cap and sugar where they change: "♥10→7 糖0→2".</summary>
    public static string PlayerChange(DropOutcome o)
    {
        var line = "";
        if (o.HeartsBefore != o.HeartsAfter) line = Join(line, $"{UiText.Hearts}{o.HeartsBefore}{UiText.Becomes}{o.HeartsAfter}");
        if (o.MaxHeartBefore != o.MaxHeartAfter) line = Join(line, $"{UiText.HeartCap}{o.MaxHeartBefore}{UiText.Becomes}{o.MaxHeartAfter}");
        if (o.SugarBefore != o.SugarAfter) line = Join(line, $"{UiText.Sugar}{o.SugarBefore}{UiText.Becomes}{o.SugarAfter}");
        return line;
    }

    /// <summary>One card's change: "×" when destroyed, its new name, its value and its face level before → after.</summary>
    public static string DescribeChange(CardChange c)
    {
        var value = c.Card.type == CardKind.Item ? UiText.Durability : UiText.Hearts;
        if (c.Destroyed)
        {
            return c.Card.type == CardKind.Creature && c.MainBefore != c.MainAfter
                ? $"{value}{c.MainBefore}{UiText.Becomes}{UiText.Destroyed}"
                : UiText.Destroyed;
        }
        // A new definition brings its own values; the name says it all.
        if (c.DefinitionBefore != c.DefinitionAfter) return UiText.Becomes + c.NameAfter;
        var line = "";
        if (c.MainBefore != c.MainAfter) line = Join(line, $"{value}{c.MainBefore}{UiText.Becomes}{c.MainAfter}");
        if (c.FaceLevelBefore != c.FaceLevelAfter)
        {
            var face = FaceTag.Of(c.Card)?.index == TagCode.Heal ? UiText.Heal : UiText.Attack;
            line = Join(line, $"{face}{c.FaceLevelBefore}{UiText.Becomes}{c.FaceLevelAfter}");
        }
        return line;
    }

    private static string TravelledTo(DropOutcome o, Card? target, Card dragged)
    {
        if (o.PlaceAfter != o.PlaceBefore) return o.PlaceAfter;
        // A side trip keeps the place name; the travel card names where it goes.
        var travelCard = dragged.type == CardKind.Item ? dragged : target;
        return travelCard?.cardName.Text ?? "";
    }

    private static string Join(string line, string part) => line.Length == 0 ? part : line + " " + part;
}
