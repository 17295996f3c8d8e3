using System.Globalization;
using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The words of a drop's outcome, in the game's own terms: ▼♥10→7, ▲糖0→2, ×, 木棍→石斧, 无效果.</summary>
public static class DropPreviewText
{
    private static readonly CompositeFormat DealsFormat = CompositeFormat.Parse(UiText.TurnDealsCards);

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
    /// action word. Empty when only the player's numbers change. A drop that works against the
    /// player (a creature healed, the player hit by their own item) starts with ⚠.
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
            else if (own.DefinitionBefore != own.DefinitionAfter) line = Join(line, Renamed(own));
        }
        if (line.Length == 0 && outcome.ChangesNothing) return UiText.NoEffect;
        return HarmsThePlayer(outcome, target) ? UiText.HarmMark + line : line;
    }

    /// <summary>Whether the drop helps the other side: it heals a creature, or hits the player with an item of their own.</summary>
    public static bool HarmsThePlayer(DropOutcome outcome, Card? target)
    {
        if (target is null || outcome.Refusal != DropRefusal.None) return false;
        if (target.type == CardKind.Player) return outcome.Action == DropAction.Use && outcome.HeartsAfter < outcome.HeartsBefore;
        return target.type == CardKind.Creature && outcome.ChangeOf(target) is { Destroyed: false } change
            && change.DefinitionBefore == change.DefinitionAfter && change.MainAfter > change.MainBefore;
    }

    /// <summary>Whether the player comes out of the drop behind (hearts or sugar lost), ahead (only gains), or neither.</summary>
    public static int PlayerBalance(DropOutcome o)
    {
        if (o.HeartsAfter < o.HeartsBefore || o.MaxHeartAfter < o.MaxHeartBefore) return -1;
        var gains = o.HeartsAfter > o.HeartsBefore || o.MaxHeartAfter > o.MaxHeartBefore || o.SugarAfter > o.SugarBefore;
        if (o.SugarAfter < o.SugarBefore) return gains ? 0 : -1;
        return gains ? 1 : 0;
    }

    /// <summary>
    /// What the turn that the drop calls does: who acts and with what, then the player's hearts
    /// ("新回合：蛇出击♥4，发2张新牌 ▼♥7→3"), with 致命！ first where it takes the last of them; 胜利！ where
    /// it clears the last place; 前往下一站 where the place deals the cards that lead on; empty when no turn follows or the drop itself is lethal.
    /// </summary>
    public static string TurnLine(DropOutcome o)
    {
        // A drop that takes the last hearts ends the game: what the turn would do no longer matters.
        if (!o.TurnFollows || o.IsLethal) return "";
        if (o.Wins) return UiText.WinTitle;
        if (o.DealsNextPlace) return UiText.NextPlace;
        var acts = "";
        foreach (var act in o.TurnActs)
            acts = acts.Length == 0 ? Describe(act) : acts + UiText.ActSeparator + Describe(act);
        if (o.TurnDeals > 0) acts = (acts.Length == 0 ? "" : acts + UiText.ActSeparator) + string.Format(CultureInfo.InvariantCulture, DealsFormat, o.TurnDeals);
        var line = (o.TurnIsLethal ? UiText.Lethal : "") + UiText.NewTurn + (acts.Length == 0 ? UiText.NobodyActs : acts);
        return o.HeartsAfterTurn == o.HeartsAfter ? line : Join(line, Numbers(o.HeartsAfter, o.HeartsAfterTurn, UiText.Hearts));
    }

    /// <summary>One field card's act in a turn: 蛇出击♥4, 鼠偷走备用栏的石头, 种子长大为幼苗, 龟再生+2.</summary>
    public static string Describe(TurnAct act)
    {
        var name = act.Card.cardName.Text;
        return act.Kind switch
        {
            TurnActKind.Strike => $"{name}{UiText.TurnStrikes}{UiText.Hearts}{act.Amount}",
            TurnActKind.Steal => act.Taken is { } taken
                ? $"{name}{UiText.TurnSteals}{UiText.FromSpare}{taken.cardName.Text}"
                : name + UiText.StealsNothing,
            TurnActKind.Grow => name + UiText.TurnGrows + act.NewName,
            _ => $"{name}{UiText.TurnRegrows}+{act.Amount}",
        };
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

    /// <summary>The player's hearts, cap and sugar where they change, each marked ▼ for a loss and ▲ for a gain: "▼♥10→7 ▲糖0→2".</summary>
    public static string PlayerChange(DropOutcome o)
    {
        var line = "";
        if (o.HeartsBefore != o.HeartsAfter) line = Join(line, Numbers(o.HeartsBefore, o.HeartsAfter, UiText.Hearts));
        if (o.MaxHeartBefore != o.MaxHeartAfter) line = Join(line, Numbers(o.MaxHeartBefore, o.MaxHeartAfter, UiText.HeartCap));
        if (o.SugarBefore != o.SugarAfter) line = Join(line, Numbers(o.SugarBefore, o.SugarAfter, UiText.Sugar));
        return line;
    }

    /// <summary>
    /// A line that both costs and gives, parted by sense: the line without its gains, and the
    /// gains ("你 ▼♥10→7", "▲糖0→2"). A line that only costs or only gives comes back whole, with no gains.
    /// </summary>
    public static (string Losses, string Gains) SplitGains(string line)
    {
        if (!line.Contains(UiText.LossMark, StringComparison.Ordinal) || !line.Contains(UiText.GainMark, StringComparison.Ordinal)) return (line, "");
        var losses = "";
        var gains = "";
        foreach (var part in line.Split(' '))
        {
            if (part.StartsWith(UiText.GainMark, StringComparison.Ordinal)) gains = Join(gains, part);
            else losses = Join(losses, part);
        }
        return (losses, gains);
    }

    // One of the player's numbers before → after, marked by which way it goes.
    private static string Numbers(int before, int after, string unit) =>
        $"{(after < before ? UiText.LossMark : UiText.GainMark)}{unit}{before}{UiText.Becomes}{after}";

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
        // A new definition brings its own values; the names say it all.
        if (c.DefinitionBefore != c.DefinitionAfter) return Renamed(c);
        var line = "";
        if (c.MainBefore != c.MainAfter) line = Join(line, $"{value}{c.MainBefore}{UiText.Becomes}{c.MainAfter}");
        if (c.FaceLevelBefore != c.FaceLevelAfter)
        {
            var face = FaceTag.Of(c.Card)?.index == TagCode.Heal ? UiText.Heal : UiText.Attack;
            line = Join(line, $"{face}{c.FaceLevelBefore}{UiText.Becomes}{c.FaceLevelAfter}");
        }
        return line;
    }

    // Which card turns into which: 鱼→烤鱼.
    private static string Renamed(CardChange c) => c.NameBefore + UiText.Becomes + c.NameAfter;

    private static string TravelledTo(DropOutcome o, Card? target, Card dragged)
    {
        if (o.PlaceAfter != o.PlaceBefore) return o.PlaceAfter;
        // A side trip keeps the place name; the travel card names where it goes.
        var travelCard = dragged.type == CardKind.Item ? dragged : target;
        return travelCard?.cardName.Text ?? "";
    }

    private static string Join(string line, string part) => line.Length == 0 ? part : line + " " + part;
}
