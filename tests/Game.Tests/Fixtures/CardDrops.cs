using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>Drops one card on another the way the end of a drag hands them to the rules, and what to look at afterwards.</summary>
public static class CardDrops
{
    /// <summary>Sets the drag state and resolves the interaction of the two cards' kinds.</summary>
    public static void DropOn(this GameFixture fixture, Card dragged, Card target)
    {
        var game = fixture.Controller;
        game.dragCard = dragged;
        game.targetCard = target;
        game.actionType(dragged.type, target.type);
    }

    /// <summary>How often the card's "hit" effect has been fired.</summary>
    public static int Hits(this Card card) => card.GetComponent<Animator>()!.TimesFired("hit");

    /// <summary>Definition indices standing in field slots 0 to 3, "-" for an empty slot.</summary>
    public static string Field(this GameFixture fixture) =>
        string.Join(',', Enumerable.Range(0, BoardSlot.FieldCount).Select(s => fixture.At(s)?.index.ToString() ?? "-"));

    /// <summary>
    /// What an interaction may change on the board, in one line: each slot's card, the hearts cap,
    /// the place, the stack and the end panels.
    /// </summary>
    public static string Snapshot(this GameFixture fixture)
    {
        var game = fixture.Controller;
        var slots = Enumerable.Range(0, BoardSlot.Count).Select(s => fixture.At(s) is { } c
            ? $"{s}:{c.index}/{c.type}/{c.place}/{c.mainValue}/{c.otherValue}/[{Tags(c)}]"
            : $"{s}:-");
        return string.Join(' ', slots)
            + $" max {game.maxHeart} place {game.nowPlaceTypeText.Text} stack [{string.Join(',', game.cardStack)}]"
            + $" over {game.over.ActiveSelf} win {game.win.ActiveSelf}";
    }

    private static string Tags(Card card) =>
        string.Join(',', (card.actionTags ?? []).Select(t => $"{t.index}:{t.level}"));
}
