using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

// The spender's reason to shop: some good of the shop list that it can pay for and would gain from.
public sealed partial class GreedyPlayer
{
    // Visits are free and the offers come back changed each time; past this many a game is just rerolling.
    private const int SpendTrips = 40;

    /// <summary>
    /// Whether any good the shop can offer is affordable now and better than what the player
    /// would give up for it: a free slot it fits, a weaker kept item, or hearts it would restore.
    /// </summary>
    private bool AffordableImprovement()
    {
        foreach (var good in _table.Game.shopCards)
        {
            var tags = _worth.TagsOf(good);
            if (CardWorth.Level(tags, TagCode.Price) > _table.Sugar) continue;
            var worth = _worth.OfDefinition(good);
            if (worth <= 0) continue;
            var missing = _table.MaxHearts - _table.Hearts;
            if (CardWorth.Level(tags, TagCode.HeartUp) >= 1 || Math.Min(CardWorth.Level(tags, TagCode.Heal), missing) >= 2) return true;
            var equipOnly = CardWorth.Level(tags, TagCode.EquipOnly) >= 1;
            int[] slots = equipOnly ? [BoardSlot.LeftEquip, BoardSlot.RightEquip] : Table.KeepSlots;
            if (slots.Any(slot => _table.At(slot) is null)) return true;
            var weakest = slots.Select(_table.At).OfType<Card>().Where(c => !CardWorth.IsSugar(c)).Select(_worth.Of).DefaultIfEmpty(double.MaxValue).Min();
            if (weakest + 1 < worth) return true;
        }
        return false;
    }
}
