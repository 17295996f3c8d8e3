/*
 * Carries out an item used on another card, the path actionType takes for Interaction.UseItem.
 * UseItem checks both refusals before anything changes, then hands each tag to ApplyEffect and
 * settles the price last. Sweep hits go through HitInField, which reads dragCard, so the drag
 * state must still be set while this runs.
 */
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on the player or on a creature: each of its tags has its effect, in list order.
public partial class GameController
{
    private void UseItem(Card item, Card target)
    {
        var slot = item.place;
        if (hasTag(TagCode.EquipOnly, item) >= 1 && slot != BoardSlot.LeftEquip && slot != BoardSlot.RightEquip)
        {
            Refuse(DropAction.Use, DropRefusal.EquipOnly);
            return;
        }
        var price = hasTag(TagCode.Price, item);
        // A price equal to the sugar passes: with 5 sugar, 5 is taken and 6 refused. Below 1 the
        // item is free, and PayPrice with its field clearing is skipped.
        if (price >= 1 && price > cards[BoardSlot.Player]!.otherValue)
        {
            item.Hit();
            Refuse(DropAction.Use, DropRefusal.TooLittleSugar);
            return;
        }
        // Every tag acts, whatever its level: a level-0 Clear-field still clears.
        foreach (var tag in item.actionTags ?? []) ApplyEffect(tag, item, target);
        // Paid even when the item wore itself out on the way.
        if (price >= 1) PayPrice(price, item);
    }

    /// <summary>
    /// Codes without a case, such as Price and EquipOnly, do nothing here; UseItem reads them
    /// through hasTag.
    /// </summary>
    private void ApplyEffect(CardTag tag, Card item, Card target)
    {
        var level = tag.level;
        var cause = Cause.ItemTag(item, tag.index);
        switch (tag.index)
        {
            case TagCode.Attack:
                target.Hit();
                sounds[SoundIndex.Blow].Play();
                // Held at 0 because a negative loss heals: level 3 against Armour 5 would
                // otherwise give 2 back.
                target.LoseMainValueFor(Math.Max(Saturating.Subtract(level, hasTag(TagCode.Armour, target)), 0), cause);
                break;
            case TagCode.Heal:
                target.LoseMainValueFor(Saturating.Negate(level), cause);
                sounds[SoundIndex.Gain].Play();
                break;
            case TagCode.Wear:
                item.LoseMainValueFor(level, cause);
                item.Hit();
                break;
            case TagCode.Travel:
                Travel(item, level, switchTips: true);
                break;
            case TagCode.ClearField:
                ClearField(item);
                break;
            case TagCode.Lethal:
                target.LoseMainValueFor(target.mainValue, cause);
                break;
            case TagCode.Sweep:
                // The target itself is not swept: from slot 1 the hits land on 0 and 2, and
                // outside the field on none.
                var damage = hasTag(TagCode.Attack, item);
                foreach (var slot in SweptSlots(target.place)) HitInField(slot, damage, cause);
                break;
            case TagCode.WipeField:
                WipeField(item);
                break;
            case TagCode.HeartUp:
                if (target.type != CardKind.Player) break;
                // Raised before the healing, which is capped at maxHeart: at 10 of 10, level 2
                // gives 12, but the reverse order would leave 10.
                maxHeart = Saturating.Add(maxHeart, level);
                Outcomes.Add(new Happening(HappeningKind.MaxHeartsChanged, target, level, cause));
                target.LoseMainValueFor(Saturating.Negate(level), cause);
                sounds[SoundIndex.Gain].Play();
                break;
            case TagCode.Banish:
                if (target.type == CardKind.Creature) target.DestroyWithoutSugar(cause);
                sounds[SoundIndex.Blow].Play();
                break;
        }
    }

    /// <summary>Takes the price from the player's sugar; buying anything clears the field.</summary>
    private void PayPrice(int price, Card paidFor)
    {
        // PaySugar has no lower bound, so UseItem's price check has to come first.
        cards[BoardSlot.Player]!.PaySugar(price, paidFor);
        ClearField(paidFor);
    }
}
