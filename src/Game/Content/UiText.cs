namespace HeartsAndSugar.Game.Content;

/// <summary>Every piece of on-screen text that is not card or tip content, in one place for the font subset.</summary>
public static class UiText
{
    // Title screen
    public const string GameName = "心与糖";
    public const string StartGame = "开始游戏";
    public const string QuitGame = "退出";
    public const string ClearDecorations = "清空";

    // Game scene
    public const string FirstPlace = "荒野";
    public const string PlayerName = "玩家1";
    public const string GameOverTitle = "游戏结束";
    public const string WinTitle = "胜利！";
    public const string EquipSlotCaption = "装备";
    public const string SpareSlotCaption = "备用";
    public const string DiscardCaption = "丢弃";
    public const string StackCaption = "牌堆";

    // End panels
    public const string Restart = "重新开始";
    public const string BackToTitle = "返回";
}
