namespace HeartsAndSugar.Game.Content;

/// <summary>The player card's own name: it has no row of the card table to take one from.</summary>
public static class PlayerCard
{
    public const string Name = "玩家1";
}
