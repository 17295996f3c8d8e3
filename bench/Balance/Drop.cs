using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>One drag: a card from the board released over another card or over a place.</summary>
public readonly record struct Drop(Card Dragged, Card? OnCard, CardPlace? OnPlace)
{
    public static Drop OnTo(Card dragged, Card target) => new(dragged, target, null);

    public static Drop OnTo(Card dragged, CardPlace place) => new(dragged, null, place);

    public override string ToString() =>
        OnCard is { } card ? $"{Dragged.cardName.Text}@{Dragged.place} -> {card.cardName.Text}@{card.place}"
            : $"{Dragged.cardName.Text}@{Dragged.place} -> place {OnPlace!.index}";
}
