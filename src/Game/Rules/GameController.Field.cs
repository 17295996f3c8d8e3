using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Blows and clearances that reach across the field slots.
public partial class GameController
{
    // The neighbours a Sweep reaches from each field slot, in the order they are hit.
    private static readonly int[][] SweepNeighbours = [[1], [0, 2], [1, 3], [2]];

    /// <summary>
    /// Hits the creature in slot <paramref name="x"/>, if one stands there, for <paramref name="y"/>
    /// less its Armour; a Lethal dragged card kills it outright.
    /// </summary>
    public void tryHit(int x, int y) => HitInField(x, y, default);

    private void HitInField(int x, int y, Cause cause)
    {
        var creature = cards[x].OrNull();
        if (creature is null || creature.type != CardKind.Creature) return;
        creature.Hit();
        if (hasTag(TagCode.Lethal, dragCard!) >= 1) creature.LoseMainValueFor(creature.mainValue, cause);
        else creature.LoseMainValueFor(Math.Max(Saturating.Subtract(y, hasTag(TagCode.Armour, creature)), 0), cause);
    }

    /// <summary>Destroys every card in the field, with the sugar that creatures and sugar cards pay.</summary>
    public void clearCard() => ClearField(null);

    // The field cleared by the use, purchase or discard of <paramref name="by"/>.
    private void ClearField(Card? by)
    {
        var cause = new Cause(CauseKind.FieldCleared, by);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++) cards[slot].OrNull()?.DestroyCard(cause);
    }

    private void WipeField(Card item)
    {
        var cause = Cause.ItemTag(item, TagCode.WipeField);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++) cards[slot].OrNull()?.DestroyWithoutSugar(cause);
    }

    private static int[] SweptSlots(int targetSlot) =>
        BoardSlot.IsField(targetSlot) ? SweepNeighbours[targetSlot] : [];
}
