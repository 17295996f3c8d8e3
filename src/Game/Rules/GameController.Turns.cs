using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// One turn: the empty field slots are dealt from the stack, and the cards already in the field act on their per-turn tags.
public partial class GameController
{
    private const float StealReturnDelay = 0.6f;

    public void newTurn()
    {
        Outcomes.BeginTurn();
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var card = cards[slot].OrNull();
            if (card is null)
            {
                if (cardStack.Count > 0) Deal(slot);
                continue;
            }
            PassTurn(card);
            if (cards[slot].OrNull() is { } stillThere) updateTagsIcon(stillThere);
        }
        count.Text = DataFields.Show(cardStack.Count);
        Outcomes.End();
    }

    private void Deal(int slot)
    {
        var top = cardStack[^1];
        cardStack.RemoveAt(cardStack.Count - 1);
        var card = MakeCard();
        cards[slot] = card;
        ApplyCardData(card, top);
        card.place = slot;
        card.setCardUI();
        Outcomes.Add(new Happening(HappeningKind.Dealt, card, top, Slot: slot));
        card.moveBack();
    }

    // Walks the tag list the card had when the pass began: a card that grows gets a new list,
    // whose tags first act next turn, while the rest of the old list still acts now.
    private void PassTurn(Card card)
    {
        var tags = card.actionTags;
        if (tags is null) return;
        for (var i = 0; i < tags.Count; i++)
        {
            var tag = tags[i];
            switch (tag.index)
            {
                case TagCode.StrikeCountdown:
                    if (CountDown(tag) != 0) break;
                    Strike(card);
                    return;
                case TagCode.StealCountdown:
                    if (CountDown(tag) == 0) Steal(card);
                    break;
                case TagCode.GrowCountdown:
                    if (CountDown(tag) == 0) Grow(card);
                    break;
                case TagCode.Regrow:
                    sounds[SoundIndex.Gain].Play();
                    card.LoseMainValueFor(Saturating.Negate(tag.level), new Cause(CauseKind.Regrow, card));
                    break;
            }
        }
    }

    // A countdown goes on falling below 0 turn after turn, and stops at the bottom of the range.
    private static int CountDown(CardTag tag) => tag.level = Saturating.Subtract(tag.level, 1);

    private void Strike(Card card)
    {
        sounds[SoundIndex.Blow].Play();
        card.moveTo(BoardSlot.Player);
        var player = cards[BoardSlot.Player]!;
        var cause = Cause.Strike(card);
        Outcomes.Add(new Happening(HappeningKind.Struck, card, Other: player));
        player.LoseMainValueFor(card.mainValue, cause);
        card.DestroyCard(cause);
    }

    private void Steal(Card card)
    {
        sounds[SoundIndex.Blow].Play();
        card.moveTo(BoardSlot.Spare);
        card.delayMoveBack(StealReturnDelay);
        var taken = cards[BoardSlot.Spare].OrNull();
        Outcomes.Add(new Happening(HappeningKind.Stole, card, Other: taken));
        taken?.DestroyCard(new Cause(CauseKind.Steal, card));
    }

    private void Grow(Card card)
    {
        sounds[SoundIndex.Gain].Play();
        Outcomes.Add(new Happening(HappeningKind.Grew, card, card.index, Text: card.cardName.Text));
        ApplyCardData(card, card.index + 1);
        card.setCardUI();
    }
}
