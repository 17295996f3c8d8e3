namespace HeartsAndSugar.Bench.Balance;

public enum GameResult
{
    Win,
    Loss,

    /// <summary>No drop changed anything for too long.</summary>
    Stall,

    /// <summary>The drop limit ran out while the game still changed.</summary>
    DropLimit,
}

/// <summary>The player's hearts and sugar on first coming to a place.</summary>
public readonly record struct Arrival(int Hearts, int Sugar);

/// <summary>How one game ended, after how many drops, where it was lost and to what, and where it went.</summary>
public sealed record GameOutcome(
    GameResult Result,
    int Drops,
    string LastPlace,
    string? LossCard,
    IReadOnlyDictionary<string, Arrival> PlacesReached);
