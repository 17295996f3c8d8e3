namespace HeartsAndSugar.Bench.Balance;

/// <summary>Prints every bound checked with its verdict, then the one pass/fail line.</summary>
public static class BoundsReport
{
    public static void Print(TextWriter output, IReadOnlyDictionary<string, PlayerTally> tallies)
    {
        output.WriteLine("bounds");
        foreach (var finding in BoundsCheck.Check(tallies))
            output.WriteLine($"  {(finding.Holds ? "ok  " : "FAIL")} {finding.Bound}");
        output.WriteLine(BoundsCheck.Line(tallies));
    }
}
