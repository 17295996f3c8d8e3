using System.Globalization;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>Runs a test under another current culture and puts the old one back afterwards.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// A culture whose numbers look unlike the invariant ones: a true minus sign (U+2212, as in
    /// Swedish), a decimal comma and a non-breaking space between thousands. The process runs with
    /// invariant globalization, so it is made by hand rather than looked up by name.
    /// </summary>
    public static CultureInfo Unusual()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "\u2212";
        culture.NumberFormat.PositiveSign = "\u002B\u0301";
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = "\u00A0";
        return culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
