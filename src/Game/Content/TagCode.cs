namespace HeartsAndSugar.Game.Content;

/// <summary>The tag codes, as they stand in the tag list text.</summary>
public static class TagCode
{
    public const int Attack = 0;
    public const int Heal = 1;
    public const int Wear = 2;
    public const int EquipOnly = 3;
    public const int FieldOnly = 4;
    public const int Travel = 5;
    public const int ClearField = 6;
    public const int Price = 7;
    public const int StrikeCountdown = 8;
    public const int StealCountdown = 9;
    public const int Armour = 10;
    public const int GrowCountdown = 11;
    public const int Regrow = 12;
    public const int Lethal = 13;
    public const int Sweep = 14;
    public const int WipeField = 15;
    public const int HeartUp = 16;
    public const int Banish = 17;

    /// <summary>How many codes there are; every code lies below this.</summary>
    public const int Count = 18;
}
