namespace HeartsAndSugar.Game.Rules;

/// <summary>The values of <see cref="Card.type"/>.</summary>
public static class CardKind
{
    public const int Player = 0;
    public const int Creature = 1;
    public const int Item = 2;
}
