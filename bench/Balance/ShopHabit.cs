namespace HeartsAndSugar.Bench.Balance;

/// <summary>When the greedy player takes the side trip to the shop.</summary>
public enum ShopHabit
{
    /// <summary>At most once per place, with a few sugar to spend.</summary>
    OncePerPlace,

    /// <summary>Again and again, for whatever an offer gives for free, before moving on.</summary>
    Farm,

    /// <summary>Whenever the sugar it holds buys a shop good that would improve it.</summary>
    Spend,
}
