/*
 * Turns the program's text output back into board records that tests can compare: AllIn picks out
 * the report lines, and Parse reads one of them.
 */
namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>One card as the program's board report gives it (HEARTS_LOG_BOARD).</summary>
internal sealed record BoardCard(int Slot, int Type, string Name, int MainValue, int OtherValue, string MainText, string OtherText);

/// <summary>The board as the program reports it after a frame that changed it.</summary>
internal sealed record BoardLine(string Place, int Stack, bool GameOver, bool Won, IReadOnlyDictionary<int, BoardCard> Cards)
{
    private const string Prefix = "board ";

    public static IReadOnlyList<BoardLine> AllIn(string output) =>
        [.. output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.StartsWith(Prefix, StringComparison.Ordinal)).Select(Parse)];

    public static BoardLine Parse(string line)
    {
        // Splits at spaces: a part with '=' is a named field, and any other is a card of seven
        // values joined by colons, such as "2:1:name:5:0:5:x" for slot 2. Names and texts must
        // therefore hold no space, colon or '='.
        var parts = line[Prefix.Length..].Split(' ');
        var fields = parts.Where(p => p.Contains('=')).ToDictionary(p => p[..p.IndexOf('=')], p => p[(p.IndexOf('=') + 1)..]);
        // Two cards with the same slot make ToDictionary throw, so a malformed report fails the
        // test.
        var cards = parts.Where(p => !p.Contains('=')).Select(p => p.Split(':'))
            .Select(f => new BoardCard(int.Parse(f[0]), int.Parse(f[1]), f[2], int.Parse(f[3]), int.Parse(f[4]), f[5], f[6]))
            .ToDictionary(c => c.Slot);
        return new BoardLine(fields["place"], int.Parse(fields["stack"]), fields["over"] == "1", fields["win"] == "1", cards);
    }
}
