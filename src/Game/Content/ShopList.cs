namespace HeartsAndSugar.Game.Content;

/// <summary>The definitions a shop visit draws its offers from, unless a scene sets its own.</summary>
public static class ShopList
{
    public static readonly int[] Default = [32, 36, 38, 39, 52, 53, 56];
}
