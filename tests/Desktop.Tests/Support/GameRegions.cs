using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>Where the game scene draws what a player reads, in canvas units: from the layout and the card template.</summary>
internal static class GameRegions
{
    // The template stands at the origin, so its parts' world rectangles are offsets from a card's centre.
    private static readonly Card Template = CardTemplate.BuildCard(new World(), "card/player").GetComponent<Card>()!;

    public static Rect Card(int slot) => Centred(GameLayout.SlotAnchors[slot], GameLayout.CardSize);

    public static Rect Name(int slot) => OnCard(slot, Template.cardName.SceneObject);

    /// <summary>The body of the name banner, where the name's glyphs stand, clear of its ribbon ends and its rim.</summary>
    public static Rect NameBand(int slot) => Centred(Name(slot).Center, new(100, 20));

    public static Rect Banner(int slot) => OnCard(slot, Template.cardNameImage.SceneObject);

    public static Rect MainValue(int slot) => OnCard(slot, Template.mainValueText.SceneObject);

    public static Rect OtherValue(int slot) => OnCard(slot, Template.otherValueText.SceneObject);

    public static Rect Picture(int slot) => OnCard(slot, Template.picture.SceneObject);

    public static Rect Canvas => new(0, 0, GameLayout.Canvas.X, GameLayout.Canvas.Y);

    public static Rect PlaceName => Centred(GameLayout.PlaceName, GameLayout.PlaceNameSize);

    public static Rect StackCount => Centred(GameLayout.StackCount, GameLayout.StackCountSize);

    public static Rect Tips => Centred(GameLayout.TipsLine, TipsLine.DefaultSize);

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private static Rect OnCard(int slot, SceneObject part)
    {
        var r = part.WorldRect;
        var anchor = GameLayout.SlotAnchors[slot];
        return r with { X = r.X + anchor.X, Y = r.Y + anchor.Y };
    }
}
