namespace HeartsAndSugar.Game.Rules;

/// <summary>Why the rules turned a drop down; the card slides back and nothing else changes.</summary>
public enum DropRefusal
{
    /// <summary>The drop was taken, or there was nothing under the card.</summary>
    None,

    /// <summary>The two kinds of card do nothing together.</summary>
    NoInteraction,

    /// <summary>A player or creature card dropped on a place: only items move.</summary>
    StaysInItsSlot,

    /// <summary>A travel card dropped on the discard place.</summary>
    TravelCardKept,

    /// <summary>A Field-only card dropped outside the field.</summary>
    FieldOnly,

    /// <summary>The place of a slot that already holds a card.</summary>
    SlotTaken,

    /// <summary>The price is above the player's sugar.</summary>
    TooLittleSugar,

    /// <summary>An Equip-only item used from outside the equip slots.</summary>
    EquipOnly,

    /// <summary>Two items without a recipe, one of them in the field: only cards outside it swap.</summary>
    FieldCardsDoNotSwap,
}
