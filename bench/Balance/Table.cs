using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// What a player sees of one running game: the board, the drop places, the stack and the place
/// name, read from the live components. It also plays a drop through the same hooks a drag calls.
/// </summary>
public sealed class Table
{
    private readonly CardPlace[] _places;

    public Table(GameController game, IEnumerable<CardPlace> places)
    {
        Game = game;
        _places = new CardPlace[BoardSlot.Discard + 1];
        foreach (var place in places) _places[place.index] = place;
    }

    public GameController Game { get; }
    public Card Player => Game.cards[BoardSlot.Player]!;
    public int Hearts => Player.mainValue;
    public int Sugar => Player.otherValue;
    public int MaxHearts => Game.maxHeart;
    public string PlaceName => Game.nowPlaceTypeText.Text;
    public int StackCount => Game.cardStack.Count;
    public bool IsLost => Game.over.ActiveSelf;
    public bool IsWon => Game.win.ActiveSelf;

    public CardPlace Place(int index) => _places[index];

    public CardPlace Discard => _places[BoardSlot.Discard];

    /// <summary>The card standing in <paramref name="slot"/>, or null.</summary>
    public Card? At(int slot) => Game.cards[slot].OrNull();

    /// <summary>Every card on the board, slots 0 to 7.</summary>
    public IEnumerable<Card> Cards()
    {
        for (var slot = 0; slot < BoardSlot.Count; slot++)
            if (At(slot) is { } card) yield return card;
    }

    public IEnumerable<Card> Field()
    {
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (At(slot) is { } card) yield return card;
    }

    /// <summary>The items the player keeps: the two equip slots and the spare slot.</summary>
    public IEnumerable<Card> Kept()
    {
        foreach (var slot in KeepSlots)
            if (At(slot) is { } card) yield return card;
    }

    public static readonly int[] KeepSlots = [BoardSlot.LeftEquip, BoardSlot.RightEquip, BoardSlot.Spare];

    public int Tag(int code, Card card) => Game.hasTag(code, card);

    /// <summary>
    /// Every drag that looks possible: any card on the board onto any other card, onto the place of
    /// an empty slot, or onto the discard place. The place of a taken slot lies under its card.
    /// </summary>
    public List<Drop> PossibleDrops()
    {
        var drops = new List<Drop>();
        foreach (var dragged in Cards())
        {
            foreach (var target in Cards())
                if (target != dragged) drops.Add(Drop.OnTo(dragged, target));
            for (var slot = 0; slot < BoardSlot.Count; slot++)
                if (At(slot) is null) drops.Add(Drop.OnTo(dragged, _places[slot]));
            drops.Add(Drop.OnTo(dragged, Discard));
        }
        return drops;
    }

    /// <summary>Drag start, enter, release: the hooks the scene binds to the pointer, in that order.</summary>
    public void Play(Drop drop)
    {
        drop.Dragged.addAsDragCard();
        if (drop.OnCard is { } card) card.addAsTargetCard();
        else drop.OnPlace!.addAsTargetCardPlace();
        drop.Dragged.action();
    }
}
