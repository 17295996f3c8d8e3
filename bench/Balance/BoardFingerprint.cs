using System.Runtime.CompilerServices;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// A hash of everything a drop can change: each slot's card and its values and tags, the hearts
/// cap, the stack, the place name and the end panels. Equal before and after means the drop did nothing.
/// </summary>
public static class BoardFingerprint
{
    public static int Of(Table table)
    {
        var hash = new HashCode();
        var game = table.Game;
        for (var slot = 0; slot < BoardSlot.Count; slot++)
        {
            var card = table.At(slot);
            if (card is null)
            {
                hash.Add(-1);
                continue;
            }
            hash.Add(RuntimeHelpers.GetHashCode(card));
            hash.Add(card.index);
            hash.Add(card.type);
            hash.Add(card.mainValue);
            hash.Add(card.otherValue);
            foreach (var tag in card.actionTags ?? [])
            {
                hash.Add(tag.index);
                hash.Add(tag.level);
            }
        }
        hash.Add(game.maxHeart);
        hash.Add(game.cardStack.Count);
        foreach (var definition in game.cardStack) hash.Add(definition);
        hash.Add(table.PlaceName);
        hash.Add(table.IsLost);
        hash.Add(table.IsWon);
        return hash.ToHashCode();
    }
}
