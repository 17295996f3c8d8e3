namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Refuses control characters inside a field: a NUL, an escape or a stray line feed is nothing a
/// card or a tip can show, and a number reader might pass over it unseen.
/// </summary>
internal static class ControlCharacters
{
    /// <summary>Null when <paramref name="field"/> has none, or where the first one stands.</summary>
    public static string? Find(string field)
    {
        for (var i = 0; i < field.Length; i++)
            if (char.IsControl(field[i]))
                return $"character {i + 1} is the control character {Quote.Escaped(field[i].ToString())} in {Quote.Field(field)}.";
        return null;
    }
}
