using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

// Choosing among the onward cards: deeper along the chain, with a shop or stranger visit when there is sugar to spend.
public sealed partial class GreedyPlayer
{
    private const string Shop = PlaceChain.Shop;
    private const string Stranger = PlaceChain.Stranger;

    // Steps from the first place; after it the chain offers two places a step, and the house is the last.
    private static readonly Dictionary<string, int> Depth =
        PlaceChain.Names.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => (p.i + 1) / 2);

    // The cheapest shop goods cost about this much; the stranger's finds about twice as much.
    private const int ShopBudget = 5;
    private const int StrangerBudget = 10;
    private const int FarmTrips = 12;

    private void ScoreTravel(List<Card> field, List<(Drop, double)> scored)
    {
        var here = Depth.GetValueOrDefault(_table.PlaceName);
        foreach (var card in field.Where(IsTravel))
        {
            var name = card.cardName.Text;
            double score;
            if (name == Shop)
                score = habit switch
                {
                    ShopHabit.Farm when _shopTrips < FarmTrips && HasKeptItem() => 30,
                    ShopHabit.Spend => _shopTrips < SpendTrips && AffordableImprovement() ? 30 : -5,
                    _ => !_shopped && _table.Sugar >= ShopBudget ? 20 : -5,
                };
            else if (name == Stranger) score = !_metStranger && _table.Sugar >= StrangerBudget ? 25 : -6;
            else score = 10 * (Depth.GetValueOrDefault(name, -1) - here) + _random.NextDouble();
            scored.Add((Drop.OnTo(card, Player), score));
        }
    }

    private bool HasKeptItem() => _table.Kept().Any(card => Tag(TagCode.Attack, card) >= 1);

    /// <summary>Called when the player takes a side trip, so it is not taken again from the same place.</summary>
    private void NoteTrip(Drop drop)
    {
        if (drop.OnCard?.type != CardKind.Player || !IsTravel(drop.Dragged)) return;
        var name = drop.Dragged.cardName.Text;
        if (name == Shop)
        {
            _shopped = true;
            _shopTrips++;
        }
        else if (name == Stranger)
        {
            _metStranger = true;
        }
    }
}
