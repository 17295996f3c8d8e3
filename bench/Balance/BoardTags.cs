using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// The tag levels of the cards on the board as they stand, read once: the greedy player asks for
/// them hundreds of times while it weighs one drop. Each level is the one the rules would find,
/// the first tag of that code with a level of 1 or more.
/// </summary>
public sealed class BoardTags
{
    private readonly Card?[] _cards = new Card?[BoardSlot.Count];
    private readonly int[,] _levels = new int[BoardSlot.Count, TagCode.Count];
    private int _count;

    /// <summary>Reads the levels of <paramref name="cards"/>, the board's cards, forgetting any read before.</summary>
    public void Read(List<Card> cards)
    {
        Forget();
        foreach (var card in cards)
        {
            var row = _count++;
            _cards[row] = card;
            foreach (var tag in card.actionTags ?? [])
                if (tag.index is >= 0 and < TagCode.Count && tag.level > 0 && _levels[row, tag.index] == 0)
                    _levels[row, tag.index] = tag.level;
        }
    }

    /// <summary>Forgets what was read, once the board may change.</summary>
    public void Forget()
    {
        Array.Clear(_cards);
        Array.Clear(_levels);
        _count = 0;
    }

    /// <summary>The level read for <paramref name="card"/>, when it was read and the code is a known one.</summary>
    public bool TryGet(int code, Card card, out int level)
    {
        level = 0;
        if (code is < 0 or >= TagCode.Count) return false;
        for (var row = 0; row < _count; row++)
        {
            if (!ReferenceEquals(_cards[row], card)) continue;
            level = _levels[row, code];
            return true;
        }
        return false;
    }
}
