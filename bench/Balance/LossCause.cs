using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>Names the card that took the player's last heart in the drop that lost the game.</summary>
public static class LossCause
{
    /// <summary>
    /// A Strike that fires lunges at the player's slot, so the strikers of the turn after the drop
    /// are the field cards gliding there; they strike in slot order. If the hearts were already gone
    /// before the first of them, the drop itself did it: the creature fought or the item used.
    /// Call it right after the drop, while the lunges are still under way.
    /// </summary>
    public static string Of(Table table, Drop drop, IReadOnlyList<Card> fieldBefore)
    {
        var playerAnchor = table.Game.cardPlaces[BoardSlot.Player];
        var strikers = fieldBefore.Where(card => card.GetComponent<MoveToTarget>()!.Target == playerAnchor).ToList();
        var hearts = table.Hearts + strikers.Sum(card => card.mainValue);
        foreach (var striker in strikers)
        {
            if (hearts <= 0) break;
            hearts -= striker.mainValue;
            if (hearts <= 0) return striker.cardName.Text;
        }
        var other = drop.OnCard ?? drop.Dragged;
        return drop.Dragged.type == CardKind.Player ? other.cardName.Text : drop.Dragged.cardName.Text;
    }
}
