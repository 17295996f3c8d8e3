using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>What a card dropped on another card does, by the kinds of the two.</summary>
public enum Interaction
{
    /// <summary>The pair does nothing: the card only goes home.</summary>
    None,

    /// <summary>The player, dragged onto a creature, fights it.</summary>
    PlayerFights,

    /// <summary>A creature, dragged onto the player, is fought by it.</summary>
    CreatureFights,

    /// <summary>An item, dragged onto the player or a creature, acts by its tags.</summary>
    UseItem,

    /// <summary>An item, dragged onto another item, mixes with it or swaps slots.</summary>
    Mix,

    /// <summary>The player, dragged onto an item, takes the ways onward it offers.</summary>
    PlayerOnItem,
}

/// <summary>The one table of which kind pairs interact: the drop acts on it, the highlight shows it.</summary>
public static class Interactions
{
    // Rows: the dragged card's kind; columns: the target's kind (player, creature, item).
    private static readonly Interaction[,] ByKinds =
    {
        { Interaction.None, Interaction.PlayerFights, Interaction.PlayerOnItem },
        { Interaction.CreatureFights, Interaction.None, Interaction.None },
        { Interaction.UseItem, Interaction.UseItem, Interaction.Mix },
    };

    /// <summary>What a card of kind <paramref name="dragged"/> does on one of kind <paramref name="target"/>; unknown kinds do nothing.</summary>
    public static Interaction Of(int dragged, int target) =>
        IsKind(dragged) && IsKind(target) ? ByKinds[dragged, target] : Interaction.None;

    private static bool IsKind(int kind) => kind is >= CardKind.Player and <= CardKind.Item;
}
