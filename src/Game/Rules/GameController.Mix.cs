using HeartsAndSugar.Engine;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on another item: the dragged card's mix recipe, or else the two swap slots.
public partial class GameController
{
    /// <summary>The definition that mixes for free.</summary>
    private const int FreeMixer = 36;

    private void mix(Card dragged, Card target)
    {
        var price = hasTag(TagCode.Price, dragged);
        if (dragged.index != FreeMixer && cards[BoardSlot.Player]!.otherValue < price)
        {
            dragged.hit();
            sounds[SoundIndex.Refuse].Play();
            refuse(DropAction.Mix, DropRefusal.TooLittleSugar);
            return;
        }
        if (!runRecipe(data1.cardsMix[dragged.index], dragged, target))
        {
            swap(dragged, target);
            return;
        }
        sounds[SoundIndex.Mix].Play();
        if (price >= 1 && dragged.index != FreeMixer) payPrice(price);
    }

    // The recipe is the one the dragged card had when the mix began; the target is looked at
    // afresh for every triplet, so a triplet can act on what an earlier one made of it.
    private bool runRecipe(string recipe, Card dragged, Card target)
    {
        if (recipe.Length == 0) return false;
        var fields = DataFields.split(recipe);
        if (fields.Length % 3 != 0) throw new FormatException($"The mix recipe '{recipe}' is not made of triplets.");
        var matched = false;
        for (var t = 0; t < fields.Length; t += 3)
        {
            var wanted = DataFields.readNumber(fields[t]);
            var applies = wanted == target.index || (wanted == MixOp.AnyTarget && hasTag(TagCode.ClearField, target) == 0);
            if (!applies) continue;
            mixOp(DataFields.readNumber(fields[t + 1]), DataFields.readNumber(fields[t + 2]), dragged, target);
            matched = true;
        }
        return matched;
    }

    // An op without a meaning still counts as a match: the mix sounds and is paid for.
    private void mixOp(int op, int arg, Card dragged, Card target)
    {
        switch (op)
        {
            case MixOp.Merge:
                target.loseMainValue(-dragged.mainValue);
                dragged.destoryCard();
                World.Log.Debug("hc");
                break;
            case MixOp.ConsumeTransform:
                applyCardData(target, arg);
                target.setCardUI();
                dragged.destoryCard();
                break;
            case MixOp.AddTag:
                if (target.type == CardKind.Item)
                {
                    addTag(arg, 1, target);
                    // The face shows the level of its face tag, which may be the one just raised.
                    target.setOtherValue();
                }
                dragged.destoryCard();
                break;
            case MixOp.SelfTransform:
                applyCardData(dragged, arg);
                dragged.setCardUI();
                break;
            case MixOp.TargetTransform:
                applyCardData(target, arg);
                target.setCardUI();
                break;
        }
    }

    // Only cards outside the field trade places; the dragged card gets home through its own move back.
    private void swap(Card dragged, Card target)
    {
        if (dragged.place < BoardSlot.FieldCount || target.place < BoardSlot.FieldCount)
        {
            refuse(DropAction.Swap, DropRefusal.FieldCardsDoNotSwap);
            return;
        }
        // A destroyed card, still fading and draggable, has left its slot, and another card may stand there by now.
        if (slotHoldsAnother(dragged) || slotHoldsAnother(target))
        {
            refuse(DropAction.Swap, DropRefusal.SlotTaken);
            return;
        }
        dropAction = DropAction.Swap;
        (dragged.place, target.place) = (target.place, dragged.place);
        cards[dragged.place] = dragged;
        cards[target.place] = target;
        target.moveBack();
    }

    private bool slotHoldsAnother(Card card) => cards[card.place].OrNull() is { } standing && standing != card;
}
