namespace HeartsAndSugar.Game.Content;

/// <summary>The game's scenes by index, and the one the program opens at launch.</summary>
public static class Scenes
{
    public const int Title = 0;
    public const int Game = 1;

    public const int Launch = Title;
}
