namespace HeartsAndSugar.Game.Content;

/// <summary>Every piece of on-screen text that is not card or tip content, in one place for the font subset.</summary>
public static class UiText
{
    // Title screen
    public const string GameName = "心与糖";
    public const string StartGame = "开始游戏";
    public const string QuitGame = "退出";
    public const string ClearDecorations = "清空";

    // End panels
    public const string Restart = "重新开始";
    public const string BackToTitle = "返回";
}
