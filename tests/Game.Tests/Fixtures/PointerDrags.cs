using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>The player's gestures on a fixture's board, through the virtual pointer.</summary>
public static class PointerDrags
{
    /// <summary>The drop place standing for <paramref name="index"/>: a slot 0 to 7, or 8 for the discard place.</summary>
    public static SceneObject Place(this GameFixture game, int index) =>
        game.World.SceneRoot.GetComponentsInChildren<CardPlace>().Single(p => p.index == index).SceneObject;

    /// <summary>Presses on the card where it is drawn now, drags it to <paramref name="to"/> and releases there.</summary>
    public static void Drag(this GameFixture game, Card card, Vector2 to) => game.Host.Pointer.DragTo(card.SceneObject, to);

    public static void Drag(this GameFixture game, Card card, SceneObject to) => game.Drag(card, to.WorldPosition);

    public static void DragToPlace(this GameFixture game, Card card, int place) => game.Drag(card, game.Place(place));

    public static void DragOnto(this GameFixture game, Card card, Card target) => game.Drag(card, target.SceneObject);

    /// <summary>Presses on the card and carries it over <paramref name="over"/>, still holding it.</summary>
    public static void PickUpOver(this GameFixture game, Card card, SceneObject over)
    {
        var pointer = game.Host.Pointer;
        pointer.MoveTo(card.SceneObject);
        pointer.Press();
        pointer.MoveTo(over);
    }

    /// <summary>
    /// Drags a card that is gliding: the pointer reaches it and presses in the same frame, before
    /// the card moves on. Then the same steps as <see cref="Drag(GameFixture, Card, Vector2)"/>.
    /// </summary>
    public static void DragWhileGliding(this GameFixture game, Card card, Vector2 to, int steps = 4)
    {
        var pointer = game.World.Pointer;
        var from = card.SceneObject.WorldPosition;
        pointer.Move(from);
        pointer.Press(from);
        game.Step();
        for (var i = 1; i <= steps; i++)
        {
            pointer.Move(Vector2.Lerp(from, to, i / (float)steps));
            game.Step();
        }
        pointer.Release(to);
        game.Step();
    }

    /// <summary>Sends a card standing in a slot back to the deck and lets it glide in again, as a deal does.</summary>
    public static void GlideIn(this GameFixture game, Card card)
    {
        card.SceneObject.WorldPosition = game.Controller.newCardPlace.WorldPosition;
        card.moveBack();
    }

    /// <summary>Lets every glide and fade finish and every destroyed card object go.</summary>
    public static void Settle(this GameFixture game) => game.Run(1f);

    /// <summary>Whether the card rests on the anchor of <paramref name="slot"/>.</summary>
    public static bool RestsOn(this GameFixture game, Card card, int slot) =>
        card.SceneObject.WorldPosition == game.Controller.cardPlaces[slot].WorldPosition;
}
