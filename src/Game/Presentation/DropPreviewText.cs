using HeartsAndSugar.Engine;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The words of a drop's outcome, in the game's own terms: ♥10→7, 糖0→2, ×, →石斧, 无效果.</summary>
public static class DropPreviewText
{
    /// <summary>The one or two characters naming the drop; null where the two cards do nothing together.</summary>
    public static string? actionWord(DropAction action) => action switch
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

    /// <summary>Why the drop is turned down, in a short line; <paramref name="price"/> and <paramref name="sugar"/> explain a want of sugar.</summary>
    public static string reason(DropRefusal refusal, int price, int sugar) => refusal switch
    {
        DropRefusal.NoInteraction => UiText.RefusedNoInteraction,
        DropRefusal.StaysInItsSlot => UiText.RefusedStaysInItsSlot,
        DropRefusal.TravelCardKept => UiText.RefusedTravelCardKept,
        DropRefusal.FieldOnly => UiText.RefusedFieldOnly,
        DropRefusal.SlotTaken => UiText.RefusedSlotTaken,
        DropRefusal.TooLittleSugar => $"{UiText.RefusedTooLittleSugar}{price}，有{sugar}",
        DropRefusal.EquipOnly => UiText.RefusedEquipOnly,
        DropRefusal.FieldCardsDoNotSwap => UiText.RefusedFieldCardsDoNotSwap,
        _ => "",
    };

    /// <summary>The reason for the refused drop of <paramref name="dragged"/>, with its price where sugar is short.</summary>
    public static string reasonFor(GameController game, DropRefusal refusal, Card dragged) =>
        reason(refusal, game.hasTag(TagCode.Price, dragged), game.cards[BoardSlot.Player].OrNull()?.otherValue ?? 0);

    /// <summary>
    /// What becomes of the target (or, on a place, of the dragged card): the line beside the
    /// action word. Empty when only the player's numbers change.
    /// </summary>
    public static string targetLine(DropOutcome outcome, Card? target, Card dragged)
    {
        var subject = target ?? dragged;
        var line = subject.type == CardKind.Player ? playerChange(outcome)
            : outcome.changeOf(subject) is { } change ? cardChange(change) : "";
        if (outcome.action == DropAction.Travel) line = join(line, UiText.GoTo + travelledTo(outcome, target, dragged));
        // The dragged item is part of the price of the drop: say when it is used up or turns into another card.
        if (target is not null && dragged.type == CardKind.Item && outcome.changeOf(dragged) is { } own)
        {
            if (own.destroyed) line = join(line, UiText.UsedUp);
            else if (own.definitionBefore != own.definitionAfter) line = join(line, UiText.Becomes + own.nameAfter);
        }
        return line.Length == 0 && outcome.changesNothing ? UiText.NoEffect : line;
    }

    /// <summary>The player's numbers before → after, prefixed 你; or, where the drop kills, 致命！ first.</summary>
    public static string playerLine(DropOutcome outcome, Card? target)
    {
        if (target is not null && target.type == CardKind.Player) return outcome.isLethal ? UiText.Lethal : "";
        var change = playerChange(outcome);
        if (change.Length == 0) return "";
        return (outcome.isLethal ? UiText.Lethal : UiText.You + " ") + change;
    }

    /// <summary>The player's hearts, cap and sugar where they change: "♥10→7 糖0→2".</summary>
    public static string playerChange(DropOutcome o)
    {
        var line = "";
        if (o.heartsBefore != o.heartsAfter) line = join(line, $"{UiText.Hearts}{o.heartsBefore}{UiText.Becomes}{o.heartsAfter}");
        if (o.maxHeartBefore != o.maxHeartAfter) line = join(line, $"{UiText.HeartCap}{o.maxHeartBefore}{UiText.Becomes}{o.maxHeartAfter}");
        if (o.sugarBefore != o.sugarAfter) line = join(line, $"{UiText.Sugar}{o.sugarBefore}{UiText.Becomes}{o.sugarAfter}");
        return line;
    }

    /// <summary>One card's change: "×" when destroyed, its new name, its value and its face level before → after.</summary>
    public static string cardChange(CardChange c)
    {
        var value = c.card.type == CardKind.Item ? UiText.Durability : UiText.Hearts;
        if (c.destroyed)
        {
            return c.card.type == CardKind.Creature && c.mainBefore != c.mainAfter
                ? $"{value}{c.mainBefore}{UiText.Becomes}{UiText.Destroyed}"
                : UiText.Destroyed;
        }
        var line = c.definitionBefore != c.definitionAfter ? UiText.Becomes + c.nameAfter : "";
        // A new definition brings its own values; the name says it all.
        if (c.definitionBefore != c.definitionAfter) return line;
        if (c.mainBefore != c.mainAfter) line = join(line, $"{value}{c.mainBefore}{UiText.Becomes}{c.mainAfter}");
        if (c.faceLevelBefore != c.faceLevelAfter)
        {
            var face = c.card.faceTag()?.index == TagCode.Heal ? UiText.Heal : UiText.Attack;
            line = join(line, $"{face}{c.faceLevelBefore}{UiText.Becomes}{c.faceLevelAfter}");
        }
        return line;
    }

    private static string travelledTo(DropOutcome o, Card? target, Card dragged)
    {
        if (o.placeAfter != o.placeBefore) return o.placeAfter;
        // A side trip keeps the place name; the travel card names where it goes.
        var travelCard = dragged.type == CardKind.Item ? dragged : target;
        return travelCard?.cardName.Text ?? "";
    }

    private static string join(string line, string part) => line.Length == 0 ? part : line + " " + part;
}
