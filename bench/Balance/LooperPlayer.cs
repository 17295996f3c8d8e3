using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Plays like the greedy player, but farms the start: from a place next to the first one it goes
/// back there for as long as the last round trip left it better off, and it goes to the shop
/// again and again, leaving at once each time the shop does not offer the good it wants, for as
/// long as it can pay for that good. The good it wants is the one that raises the hearts cap, or
/// else the best the shop sells.
/// </summary>
public sealed class LooperPlayer(int seed) : IPlayer
{
    // What the shop turns sugar into, roughly, in hearts: a cap raise of 2 and 2 hearts for 12.
    private const double SugarInHearts = 1.0 / 3;

    private static readonly string FirstPlace = PlaceChain.Names[0];

    private readonly GreedyPlayer _greedy = new(seed);
    private double? _worthWhenLastBack;
    private bool _loopPays = true;
    private readonly HashSet<Drop> _refused = [];

    public Drop Choose(Table table)
    {
        if (!DropKinds.HasCreatures(table) && (Onward(table) ?? InShop(table)) is { } mine && !_refused.Contains(mine)) return mine;
        return _greedy.Choose(table);
    }

    public void Observe(Drop drop, bool changed)
    {
        if (!changed) _refused.Add(drop);
        _greedy.Observe(drop, changed);
    }

    private static double Worth(Table table) => table.Hearts + table.MaxHearts + table.Sugar * SugarInHearts;

    // Among the onward cards: back to the first place while that pays, else to the shop while the wanted good is affordable.
    private Drop? Onward(Table table)
    {
        if (_loopPays && DropKinds.TravelTo(table, FirstPlace) is { } back)
        {
            var worth = Worth(table);
            _loopPays = _worthWhenLastBack is not { } before || worth > before;
            _worthWhenLastBack = worth;
            if (_loopPays) return back;
        }
        return Wanted(table) is { } wanted && wanted.Price <= table.Sugar ? DropKinds.TravelTo(table, PlaceChain.Shop) : null;
    }

    // Among the offers: buy the wanted good when it is there, else leave and come back.
    private static Drop? InShop(Table table)
    {
        var offers = table.Field().Where(card => DropKinds.IsOffer(table, card)).ToList();
        if (offers.Count == 0 || Wanted(table) is not { } wanted || wanted.Price > table.Sugar) return null;
        if (offers.FirstOrDefault(offer => offer.index == wanted.Definition) is not { } offered)
            return Drop.OnTo(offers.MinBy(offer => table.Tag(TagCode.Price, offer))!, table.Discard);
        if (table.Tag(TagCode.HeartUp, offered) >= 1 || table.Tag(TagCode.Heal, offered) >= 1) return Drop.OnTo(offered, table.Player);
        return Table.KeepSlots.Where(slot => table.At(slot) is null).Select(slot => (Drop?)Drop.OnTo(offered, table.Place(slot))).FirstOrDefault();
    }

    /// <summary>The shop good it wants and its price: the biggest cap raise, else the most worth.</summary>
    private static (int Definition, int Price)? Wanted(Table table)
    {
        var worth = new CardWorth(table);
        if (table.Game.shopCards.Length == 0) return null;
        var wanted = table.Game.shopCards.MaxBy(good => (CardWorth.Level(worth.TagsOf(good), TagCode.HeartUp), worth.OfDefinition(good)));
        return (wanted, CardWorth.Level(worth.TagsOf(wanted), TagCode.Price));
    }
}
