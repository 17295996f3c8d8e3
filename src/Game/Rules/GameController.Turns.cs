using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// One turn: the empty field slots are dealt from the stack, and the cards already in the field act on their per-turn tags.
public partial class GameController
{
    private const float StealReturnDelay = 0.6f;

    public void newTurn()
    {
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var card = cards[slot].OrNull();
            if (card is null)
            {
                if (cardStack.Count > 0) deal(slot);
                continue;
            }
            passTurn(card);
            if (cards[slot].OrNull() is { } stillThere) updateTagsIcon(stillThere);
        }
        count.Text = DataFields.show(cardStack.Count);
    }

    private void deal(int slot)
    {
        var top = cardStack[^1];
        cardStack.RemoveAt(cardStack.Count - 1);
        var card = makeCard();
        cards[slot] = card;
        applyCardData(card, top);
        card.place = slot;
        card.setCardUI();
        card.moveBack();
    }

    // Walks the tag list the card had when the pass began: a card that grows gets a new list,
    // whose tags first act next turn, while the rest of the old list still acts now.
    private void passTurn(Card card)
    {
        var tags = card.actionTags;
        if (tags is null) return;
        for (var i = 0; i < tags.Count; i++)
        {
            var tag = tags[i];
            switch (tag.index)
            {
                case TagCode.StrikeCountdown:
                    if (--tag.level != 0) break;
                    strike(card);
                    return;
                case TagCode.StealCountdown:
                    if (--tag.level == 0) steal(card);
                    break;
                case TagCode.GrowCountdown:
                    if (--tag.level == 0) grow(card);
                    break;
                case TagCode.Regrow:
                    sounds[SoundIndex.Gain].Play();
                    card.loseMainValue(-tag.level);
                    break;
            }
        }
    }

    private void strike(Card card)
    {
        sounds[SoundIndex.Blow].Play();
        card.moveTo(BoardSlot.Player);
        cards[BoardSlot.Player]!.loseMainValue(card.mainValue);
        card.destoryCard();
    }

    private void steal(Card card)
    {
        sounds[SoundIndex.Blow].Play();
        card.moveTo(BoardSlot.Spare);
        card.delayMoveBack(StealReturnDelay);
        cards[BoardSlot.Spare].OrNull()?.destoryCard();
    }

    private void grow(Card card)
    {
        sounds[SoundIndex.Gain].Play();
        applyCardData(card, card.index + 1);
        card.setCardUI();
    }
}
