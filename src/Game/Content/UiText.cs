namespace HeartsAndSugar.Game.Content;

/// <summary>Every text the game puts on screen by itself, so the font subset can cover it. One per line.</summary>
public static class UiText
{
    public const string FirstPlace = "荒野";
    public const string PlayerName = "玩家1";
    public const string GameOverTitle = "游戏结束";
    public const string WinTitle = "胜利！";
    public const string EquipSlotCaption = "装备";
    public const string SpareSlotCaption = "备用";
    public const string DiscardCaption = "丢弃";
    public const string StackCaption = "牌堆";
}
