using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>Rows of the card table for inline fixtures, in cards.tsv's own format.</summary>
public static class CardRows
{
    public static string Creature(int definition, int hearts, int sugar, string tags = "") =>
        Row(definition, $"creature{definition}", CardKind.Creature, hearts, sugar, tags, "");

    public static string Item(int definition, int value, string tags = "", string mix = "", string? name = null) =>
        Row(definition, name ?? $"item{definition}", CardKind.Item, value, 0, tags, mix);

    /// <summary>The rows joined into one table text.</summary>
    public static string Table(params string[] rows) => string.Join('\n', rows);

    private static string Row(int definition, string name, int type, int main, int other, string tags, string mix) =>
        $"{definition}\t{name}\tcard/test\t{type}\t{main}\t{other}\t{tags}\t{mix}";
}
