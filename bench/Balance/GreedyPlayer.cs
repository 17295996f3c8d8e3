using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Plays the way a careful beginner would: scores the drops that make sense on the board as it
/// stands (fight what it can beat, spend weapons on the biggest threats, heal when low, cash sugar
/// in, shop for what it can afford, travel onward) and takes the best one it has not just seen refused.
/// </summary>
/// <param name="habit">How often it goes shopping: once per place, again and again for free upgrades, or whenever it can buy something.</param>
public sealed partial class GreedyPlayer(int seed, ShopHabit habit = ShopHabit.OncePerPlace) : IPlayer
{
    private readonly Random _random = new(seed);
    private readonly HashSet<Drop> _refused = [];
    // Rebuilt for each choice and reused, so choosing allocates little: the drops scored, the
    // field cards and the creatures among them, the board's cards and the items usable now, in slot order.
    private readonly List<(Drop Drop, double Score)> _scored = [];
    private readonly List<Card> _field = [];
    private readonly List<Card> _creatures = [];
    private readonly List<Card> _cards = [];
    private readonly List<Card> _usable = [];
    private readonly BoardTags _tags = new();
    private Table _table = null!;
    private CardWorth _worth = null!;

    // Side trips taken since the place name last changed, so the player does not shop in circles.
    private string _arrivedAt = "";
    private bool _shopped;
    private bool _metStranger;
    private int _shopTrips;

    public Drop Choose(Table table) => Best(table, static _ => true)?.Drop ?? Untried(table, static _ => true);

    /// <summary>
    /// The best scored drop that <paramref name="allowed"/> lets through and that was not just
    /// refused, with its score; null when none is. Other players build on this one's judgement.
    /// </summary>
    public (Drop Drop, double Score)? Best(Table table, Func<Drop, bool> allowed)
    {
        Score(table);
        _tags.Forget();
        return Best(_scored, allowed);
    }

    /// <summary>Any drop <paramref name="allowed"/> lets through, one not refused yet when there is one.</summary>
    public Drop Untried(Table table, Func<Drop, bool> allowed)
    {
        var possible = table.PossibleDrops().Where(allowed).ToList();
        if (possible.Count == 0) possible = table.PossibleDrops();
        var untried = possible.Where(d => !_refused.Contains(d)).ToList();
        var pool = untried.Count > 0 ? untried : possible;
        return pool[_random.Next(pool.Count)];
    }

    private void Score(Table table)
    {
        if (!ReferenceEquals(_table, table))
        {
            _table = table;
            _worth = new CardWorth(table);
        }
        if (table.PlaceName != _arrivedAt)
        {
            _arrivedAt = table.PlaceName;
            _shopped = _metStranger = false;
        }
        var scored = _scored;
        var field = _field;
        scored.Clear();
        field.Clear();
        field.AddRange(table.Field());
        _creatures.Clear();
        _cards.Clear();
        _cards.AddRange(table.Cards());
        _tags.Read(_cards);
        foreach (var card in field)
            if (IsCreature(card)) _creatures.Add(card);
        _usable.Clear();
        foreach (var card in _cards)
            if (Usable(card)) _usable.Add(card);
        if (_creatures.Count == 0 && field.Any(IsTravel)) ScoreTravel(field, scored);
        else if (_creatures.Count == 0 && field.Any(IsOffer)) ScoreShop(field, scored);
        else ScoreField(field, scored);
        ScoreAnywhere(field, scored);
    }

    // The first of the highest scores not refused, ties going to the earlier drop.
    private (Drop Drop, double Score)? Best(List<(Drop Drop, double Score)> scored, Func<Drop, bool> allowed)
    {
        (Drop Drop, double Score)? best = null;
        foreach (var (drop, score) in scored)
        {
            if (_refused.Contains(drop) || !allowed(drop) || (best is { } soFar && Comparer<double>.Default.Compare(score, soFar.Score) <= 0)) continue;
            best = (drop, score);
        }
        return best;
    }

    public void Observe(Drop drop, bool changed)
    {
        if (!changed)
        {
            _refused.Add(drop);
            return;
        }
        _refused.Clear();
        NoteTrip(drop);
    }

    private Card Player => _table.Player;
    private int Tag(int code, Card card) => _tags.TryGet(code, card, out var level) ? level : _table.Tag(code, card);
    private static bool IsCreature(Card card) => card.type == CardKind.Creature;
    private static bool IsItem(Card card) => card.type == CardKind.Item;
    private bool IsTravel(Card card) => IsItem(card) && Tag(TagCode.Travel, card) >= 1;
    private bool IsOffer(Card card) => IsItem(card) && Tag(TagCode.Price, card) >= 1;

    /// <summary>An item the player can use right now without buying it first.</summary>
    private bool Usable(Card item) =>
        IsItem(item) && !IsTravel(item) && !IsOffer(item)
        && (Tag(TagCode.EquipOnly, item) < 1 || item.place is BoardSlot.LeftEquip or BoardSlot.RightEquip);

    // A heart is worth more the fewer are left.
    private double HeartWeight => _table.Hearts <= 3 ? 2.0 : _table.Hearts <= 6 ? 1.3 : 1.0;
}
