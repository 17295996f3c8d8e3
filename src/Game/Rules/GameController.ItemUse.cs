namespace HeartsAndSugar.Game.Rules;

// An item dropped on the player or on a creature: each of its tags has its effect, in list order.
public partial class GameController
{
    private void useItem(Card item, Card target)
    {
        var slot = item.place;
        if (hasTag(TagCode.EquipOnly, item) >= 1 && slot != BoardSlot.LeftEquip && slot != BoardSlot.RightEquip)
        {
            refuse(DropAction.Use, DropRefusal.EquipOnly);
            return;
        }
        var price = hasTag(TagCode.Price, item);
        if (price >= 1 && price > cards[BoardSlot.Player]!.otherValue)
        {
            item.hit();
            refuse(DropAction.Use, DropRefusal.TooLittleSugar);
            return;
        }
        // Every tag acts, whatever its level: a level-0 Clear-field still clears.
        foreach (var tag in item.actionTags ?? []) applyEffect(tag, item, target);
        // Paid even when the item wore itself out on the way.
        if (price >= 1) payPrice(price);
    }

    private void applyEffect(CardTag tag, Card item, Card target)
    {
        var level = tag.level;
        switch (tag.index)
        {
            case TagCode.Attack:
                target.hit();
                sounds[SoundIndex.Blow].Play();
                target.loseMainValue(Math.Max(level - hasTag(TagCode.Armour, target), 0));
                break;
            case TagCode.Heal:
                target.loseMainValue(-level);
                sounds[SoundIndex.Gain].Play();
                break;
            case TagCode.Wear:
                item.loseMainValue(level);
                item.hit();
                break;
            case TagCode.Travel:
                travel(item, level, switchTips: true);
                break;
            case TagCode.ClearField:
                clearCard();
                break;
            case TagCode.Lethal:
                target.loseMainValue(target.mainValue);
                break;
            case TagCode.Sweep:
                var damage = hasTag(TagCode.Attack, item);
                foreach (var slot in sweptSlots(target.place)) tryHit(slot, damage);
                break;
            case TagCode.WipeField:
                wipeField();
                break;
            case TagCode.HeartUp:
                if (target.type != CardKind.Player) break;
                maxHeart += level;
                target.loseMainValue(-level);
                sounds[SoundIndex.Gain].Play();
                break;
            case TagCode.Banish:
                if (target.type == CardKind.Creature) target.destoryCardWithoutSugar();
                sounds[SoundIndex.Blow].Play();
                break;
        }
    }

    /// <summary>Takes the price from the player's sugar; buying anything clears the field.</summary>
    private void payPrice(int price)
    {
        var player = cards[BoardSlot.Player]!;
        player.otherValue -= price;
        player.setOtherValue();
        clearCard();
    }
}
