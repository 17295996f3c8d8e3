namespace HeartsAndSugar.Game.Content;

/// <summary>Every piece of on-screen text that is not card or tip content, in one place for the font subset.</summary>
public static class UiText
{
    public const string GameName = "心与糖";

    // Placeholder scene, until the real scenes land
    public const string PlaceholderTitle = "心与糖 · 开发中";
    public const string PlaceholderHint = "拖动下面的方块";
}
