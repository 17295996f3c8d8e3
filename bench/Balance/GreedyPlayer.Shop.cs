using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

// Among priced offers: take free upgrades, buy the best thing affordable, make room for it, or leave.
public sealed partial class GreedyPlayer
{
    private const int FreeMixer = 36;

    // Sugar buys nothing but offers: it is worth keeping while scarce, and worth little once plentiful.
    // A spender counts it as worth nothing at all.
    private double PriceInHearts => habit == ShopHabit.Spend ? 0 : _table.Sugar <= 10 ? 0.4 : 4.0 / _table.Sugar;

    private void ScoreShop(List<Card> field, List<(Drop, double)> scored)
    {
        var offers = field.Where(IsOffer).ToList();
        foreach (var offer in offers)
        {
            var price = Tag(TagCode.Price, offer);
            if (offer.index == FreeMixer) ScoreMixes(offer, scored);
            if (price > _table.Sugar) continue;
            var gain = _worth.Of(offer) - price * PriceInHearts;
            if (gain <= 0) continue;
            var slots = SlotsFor(offer);
            foreach (var slot in slots)
                scored.Add((Drop.OnTo(offer, _table.Place(slot)), 10 + gain));
            // Used where it lies it is paid for and works once, and the field clears with it.
            if (Tag(TagCode.EquipOnly, offer) < 1 && OnceOnPlayer(offer) is var once && once - price * PriceInHearts > 0)
                scored.Add((Drop.OnTo(offer, Player), 9 + once - price * PriceInHearts));
            // No room: throw away the least useful kept item first, when the offer is worth it.
            if (slots.Count == 0 && LeastUseful(offer) is { } kept && _worth.Of(kept) + 1 < gain)
                scored.Add((Drop.OnTo(kept, _table.Discard), 5 + gain - _worth.Of(kept)));
        }
        // Leaving costs nothing: throwing an offer away clears the field.
        var cheapest = offers.OrderBy(o => Tag(TagCode.Price, o)).First();
        scored.Add((Drop.OnTo(cheapest, _table.Discard), 0.1));
    }

    // What one use does for the player: the heal that is not wasted, a higher cap.
    private double OnceOnPlayer(Card offer)
    {
        var healed = Math.Min(Tag(TagCode.Heal, offer), _table.MaxHearts - _table.Hearts);
        return healed * 0.7 + Tag(TagCode.HeartUp, offer) * 2.5;
    }

    /// <summary>The empty slots that would take <paramref name="item"/>, best first.</summary>
    private List<int> SlotsFor(Card item)
    {
        int[] order = Tag(TagCode.EquipOnly, item) >= 1 ? [BoardSlot.LeftEquip, BoardSlot.RightEquip]
            : IsWeapon(item) ? [BoardSlot.LeftEquip, BoardSlot.RightEquip, BoardSlot.Spare]
            : [BoardSlot.Spare, BoardSlot.LeftEquip, BoardSlot.RightEquip];
        return [.. order.Where(slot => _table.At(slot) is null)];
    }

    private bool IsWeapon(Card item) =>
        Tag(TagCode.Attack, item) >= 1 || Tag(TagCode.Lethal, item) >= 1 || Tag(TagCode.Banish, item) >= 1;

    private Card? LeastUseful(Card forItem)
    {
        var slots = Tag(TagCode.EquipOnly, forItem) >= 1 ? new[] { BoardSlot.LeftEquip, BoardSlot.RightEquip } : Table.KeepSlots;
        return slots.Select(_table.At).OfType<Card>().Where(c => !CardWorth.IsSugar(c)).OrderBy(_worth.Of).FirstOrDefault();
    }
}
