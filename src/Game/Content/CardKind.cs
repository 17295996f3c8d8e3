namespace HeartsAndSugar.Game.Content;

/// <summary>The values of a card's <c>type</c>.</summary>
public static class CardKind
{
    public const int Player = 0;
    public const int Creature = 1;
    public const int Item = 2;
}
