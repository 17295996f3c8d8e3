namespace HeartsAndSugar.Game.Rules;

/// <summary>The two sugar items: what they are worth when destroyed with sugar.</summary>
public static class SugarCard
{
    public const int Small = 54;
    public const int Big = 55;
    public const int SmallWorth = 2;
    public const int BigWorth = 4;
}
