using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

// A field with creatures: weapons on the threats worth them, fights it can afford, items picked up or cleared away.
public sealed partial class GreedyPlayer
{
    private const double Death = -1000;
    private const double FieldProgress = 2;

    private void ScoreField(List<Card> field, List<(Drop, double)> scored)
    {
        var hearts = _table.Hearts;
        foreach (var creature in _creatures)
        {
            var cost = creature.mainValue;
            var score = cost >= hearts ? Death + cost
                : -cost * HeartWeight + 0.3 * creature.otherValue + Urgency(creature) + FieldProgress + TurnRisk(field, creature, hearts - cost);
            // A striker that no weapon can take down costs its hearts sooner or later; better now, while they are there.
            if (Tag(TagCode.StrikeCountdown, creature) >= 1 && !Killable(creature)) score += 0.8 * cost * HeartWeight;
            scored.Add((Drop.OnTo(Player, creature), score));
        }
        foreach (var item in _usable)
        {
            ScoreWeapon(item, field, scored);
            if (BoardSlot.IsField(item.place)) ScoreFieldItem(item, field, scored);
        }
    }

    private bool Killable(Card creature) =>
        _usable.Exists(item =>
            Tag(TagCode.Lethal, item) >= 1 || Tag(TagCode.Banish, item) >= 1 || Tag(TagCode.WipeField, item) >= 1
            || Tag(TagCode.Attack, item) - Tag(TagCode.Armour, creature) >= creature.mainValue);

    private void ScoreWeapon(Card item, List<Card> field, List<(Drop, double)> scored)
    {
        var creatures = _creatures;
        if (creatures.Count == 0) return;
        var useCost = CardWorth.PerUse(item) * (Tag(TagCode.Wear, item) >= 1 ? 0.5 : 0.05);
        var clears = Tag(TagCode.WipeField, item) >= 1 || Tag(TagCode.ClearField, item) >= 1;
        if (clears)
        {
            var saved = creatures.Sum(c => c.mainValue);
            var pay = Tag(TagCode.ClearField, item) >= 1 ? creatures.Sum(c => c.otherValue) * 0.3 : 0;
            scored.Add((Drop.OnTo(item, Player), saved * HeartWeight + pay - useCost - 3 + (creatures.Count >= 2 ? 2 : 0)));
            return;
        }
        var attack = Tag(TagCode.Attack, item);
        var lethal = Tag(TagCode.Lethal, item) >= 1;
        var banish = Tag(TagCode.Banish, item) >= 1;
        foreach (var creature in creatures)
        {
            var damage = lethal || banish ? creature.mainValue : Math.Max(attack - Tag(TagCode.Armour, creature), 0);
            var saved = (double)Math.Min(damage, creature.mainValue);
            var kills = damage >= creature.mainValue;
            if (Tag(TagCode.Sweep, item) >= 1) saved += SweepSaving(creature.place, attack, lethal);
            if (saved <= 0) continue;
            var score = saved * HeartWeight - useCost;
            if (kills) score += FieldProgress + Urgency(creature) + (banish ? 0 : 0.3 * creature.otherValue)
                + TurnRisk(field, creature, _table.Hearts);
            scored.Add((Drop.OnTo(item, creature), score));
        }
    }

    private double SweepSaving(int slot, int attack, bool lethal)
    {
        var saved = 0.0;
        foreach (var next in new[] { slot - 1, slot + 1 })
        {
            if (!BoardSlot.IsField(next) || _table.At(next) is not { } neighbour || !IsCreature(neighbour)) continue;
            saved += lethal ? neighbour.mainValue : Math.Min(Math.Max(attack - Tag(TagCode.Armour, neighbour), 0), neighbour.mainValue);
        }
        return saved;
    }

    // A field item is taken along when there is room and it is worth it, used up when it only helps
    // a little, or thrown away; each of these frees its field slot.
    private void ScoreFieldItem(Card item, List<Card> field, List<(Drop, double)> scored)
    {
        var worth = _worth.Of(item);
        var risk = TurnRisk(field, item, _table.Hearts);
        if (Tag(TagCode.FieldOnly, item) < 1 && worth > 0.5)
        {
            var slots = SlotsFor(item);
            foreach (var slot in slots)
                scored.Add((Drop.OnTo(item, _table.Place(slot)), 3 + worth + risk));
            if (slots.Count == 0 && LeastUseful(item) is { } kept && _worth.Of(kept) + 1 < worth)
                scored.Add((Drop.OnTo(kept, _table.Discard), 1 + worth - _worth.Of(kept)));
        }
        if (!CardWorth.IsSugar(item)) scored.Add((Drop.OnTo(item, _table.Discard), 1 - worth + risk));
        if (Tag(TagCode.Heal, item) >= 1 && CardWorth.Uses(item.mainValue, item.actionTags ?? []) <= 1)
            scored.Add((Drop.OnTo(item, Player), 1.5 - 0.5 * worth + risk));
    }

    /// <summary>What makes a creature worth dealing with now rather than later.</summary>
    private double Urgency(Card creature)
    {
        var urgency = 0.0;
        if (Tag(TagCode.GrowCountdown, creature) >= 1) urgency += Tag(TagCode.GrowCountdown, creature) == 1 ? 3 : 1.5;
        if (Tag(TagCode.Regrow, creature) >= 1) urgency += 3;
        if (Tag(TagCode.StealCountdown, creature) == 1 && _table.At(BoardSlot.Spare) is { } spare) urgency += 0.7 * _worth.Of(spare);
        if (Tag(TagCode.StrikeCountdown, creature) == 1) urgency += 0.5;
        return urgency;
    }

    /// <summary>
    /// When the drop leaves at most one field card, a turn runs at once: the strikes that fire then
    /// must not take the last hearts.
    /// </summary>
    private double TurnRisk(List<Card> field, Card? removed, int heartsAfter)
    {
        var left = 0;
        var strikes = 0;
        foreach (var card in field)
        {
            if (ReferenceEquals(card, removed)) continue;
            if (++left > 1) return 0;
            if (IsCreature(card) && Tag(TagCode.StrikeCountdown, card) == 1) strikes += card.mainValue;
        }
        return heartsAfter - strikes <= 0 ? Death / 2 : 0;
    }

    /// <summary>
    /// Dropping the player card on the discard place changes nothing, but the end of the drop still
    /// runs: on an empty field it brings the next place, and with one striker left it lets it strike.
    /// Waiting on any other last card only lets it grow, so then it is no way out at all.
    /// </summary>
    private void ScorePass(List<Card> field, List<(Drop, double)> scored)
    {
        var score = field.Count == 0 ? 5
            : field.Count == 1 && Tag(TagCode.StrikeCountdown, field[0]) >= 1 ? -2 + TurnRisk(field, null, _table.Hearts)
            : Death - 100;
        scored.Add((Drop.OnTo(Player, _table.Discard), score));
    }

    // Wherever the board stands: sugar cashed in, the hearts cap raised, wounds healed, mixes that pay.
    private void ScoreAnywhere(List<Card> field, List<(Drop, double)> scored)
    {
        ScorePass(field, scored);
        var missing = _table.MaxHearts - _table.Hearts;
        var danger = _creatures.Select(c => c.mainValue).DefaultIfEmpty(0).Max();
        foreach (var item in _usable)
        {
            if (CardWorth.IsSugar(item)) scored.Add((Drop.OnTo(item, Player), 50 + TurnRisk(field, item, _table.Hearts)));
            if (Tag(TagCode.HeartUp, item) >= 1) scored.Add((Drop.OnTo(item, Player), 40));
            var heal = Tag(TagCode.Heal, item);
            if (heal >= 1 && missing >= 1)
            {
                var low = _table.Hearts <= danger || _table.Hearts <= 3;
                if (low) scored.Add((Drop.OnTo(item, Player), 30 + Math.Min(heal, missing)));
                else if (missing >= heal) scored.Add((Drop.OnTo(item, Player), 8 + heal));
            }
            ScoreMixes(item, scored);
        }
    }
}
