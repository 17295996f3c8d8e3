namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// Arithmetic on card values and tag levels that stops at the ends of the 32-bit range instead of
/// wrapping. The tables start every value small, but the rules let some grow without a bound:
/// sugar, a creature's hearts (healed and regrown with no cap), a level raised mix after mix, a
/// countdown that goes on falling below 0. At an end of the range they stay.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    /// <summary>Minus <paramref name="a"/>: a gain passed as a loss.</summary>
    public static int Negate(int a) => Clamp(-(long)a);

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
