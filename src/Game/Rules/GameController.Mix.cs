using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on another item: the dragged card's mix recipe, or else the two swap slots.
public partial class GameController
{
    /// <summary>The definition that mixes for free.</summary>
    private const int FreeMixer = 36;

    private void Mix(Card dragged, Card target)
    {
        var price = hasTag(TagCode.Price, dragged);
        if (dragged.index != FreeMixer && cards[BoardSlot.Player]!.otherValue < price)
        {
            dragged.Hit();
            sounds[SoundIndex.Refuse].Play();
            Refuse(DropAction.Mix, DropRefusal.TooLittleSugar);
            return;
        }
        if (!RunRecipe(data1.cardsMix[dragged.index], dragged, target))
        {
            Swap(dragged, target);
            return;
        }
        sounds[SoundIndex.Mix].Play();
        if (price >= 1 && dragged.index != FreeMixer) PayPrice(price, dragged);
    }

    // The recipe is the one the dragged card had when the mix began; the target is looked at
    // afresh for every triplet, so a triplet can act on what an earlier one made of it.
    private bool RunRecipe(string recipe, Card dragged, Card target)
    {
        var matched = false;
        foreach (var (wanted, op, arg) in TextForms.MixRecipe(recipe))
        {
            var applies = wanted == target.index || (wanted == MixOp.AnyTarget && hasTag(TagCode.ClearField, target) == 0);
            if (!applies) continue;
            if (!matched) Outcomes.Add(new Happening(HappeningKind.Mixed, dragged, Other: target));
            ApplyMixOp(op, arg, dragged, target);
            matched = true;
        }
        return matched;
    }

    // An op without a meaning still counts as a match: the mix sounds and is paid for.
    private void ApplyMixOp(int op, int arg, Card dragged, Card target)
    {
        var cause = new Cause(CauseKind.Mix, dragged);
        switch (op)
        {
            case MixOp.Merge:
                target.LoseMainValueFor(-dragged.mainValue, cause);
                dragged.DestroyCard(cause);
                World.Log.Debug("hc");
                break;
            case MixOp.ConsumeTransform:
                Transform(target, arg, cause);
                dragged.DestroyCard(cause);
                break;
            case MixOp.AddTag:
                if (target.type == CardKind.Item)
                {
                    addTag(arg, 1, target);
                    // The face shows the level of its face tag, which may be the one just raised.
                    target.setOtherValue();
                }
                dragged.DestroyCard(cause);
                break;
            case MixOp.SelfTransform:
                Transform(dragged, arg, cause);
                break;
            case MixOp.TargetTransform:
                Transform(target, arg, cause);
                break;
        }
    }

    private void Transform(Card card, int into, Cause cause)
    {
        Outcomes.Add(new Happening(HappeningKind.Transformed, card, card.index, cause, Text: card.cardName.Text));
        ApplyCardData(card, into);
        card.setCardUI();
    }

    // Only cards outside the field trade places; the dragged card gets home through its own move back.
    private void Swap(Card dragged, Card target)
    {
        if (dragged.place < BoardSlot.FieldCount || target.place < BoardSlot.FieldCount)
        {
            Refuse(DropAction.Swap, DropRefusal.FieldCardsDoNotSwap);
            return;
        }
        // A destroyed card, still fading and draggable, has left its slot, and another card may stand there by now.
        if (SlotHoldsAnother(dragged) || SlotHoldsAnother(target))
        {
            Refuse(DropAction.Swap, DropRefusal.SlotTaken);
            return;
        }
        NameDrop(DropAction.Swap);
        Outcomes.Add(new Happening(HappeningKind.Swapped, dragged, Other: target));
        (dragged.place, target.place) = (target.place, dragged.place);
        cards[dragged.place] = dragged;
        cards[target.place] = target;
        target.moveBack();
    }

    private bool SlotHoldsAnother(Card card) => cards[card.place].OrNull() is { } standing && standing != card;
}
