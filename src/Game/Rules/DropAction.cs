namespace HeartsAndSugar.Game.Rules;

/// <summary>What kind of drop the rules resolved (or turned down), as the player would name it.</summary>
public enum DropAction
{
    /// <summary>No drop, or two cards that do nothing together.</summary>
    None,
    Fight,
    Use,
    Mix,
    Swap,
    Buy,
    Move,
    Discard,
    Travel,
}
