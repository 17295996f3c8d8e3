namespace HeartsAndSugar.Bench.Balance;

/// <summary>A way of playing: picks the next drop from what the table shows.</summary>
public interface IPlayer
{
    Drop Choose(Table table);

    /// <summary>Told after each drop whether it changed anything on the board.</summary>
    void Observe(Drop drop, bool changed);
}
