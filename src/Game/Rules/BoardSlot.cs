namespace HeartsAndSugar.Game.Rules;

/// <summary>The slots of the board with a role of their own.</summary>
public static class BoardSlot
{
    /// <summary>Slots 0 to 3 are the field, refilled each turn.</summary>
    public const int FieldCount = 4;

    public const int LeftEquip = 4;
    public const int Player = 5;
    public const int RightEquip = 6;

    /// <summary>The slot a Steal countdown robs.</summary>
    public const int Spare = 7;

    /// <summary>How many slots the board has.</summary>
    public const int Count = 8;

    /// <summary>The index of the discard place, which has no slot.</summary>
    public const int Discard = 8;

    public static bool IsField(int slot) => slot >= 0 && slot < FieldCount;
}
