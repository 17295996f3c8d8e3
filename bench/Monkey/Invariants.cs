using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Monkey;

/// <summary>What must hold after every pointer event, whatever the player did. Each check gives null or what broke.</summary>
public static class Invariants
{
    /// <summary>More scene objects than a board, its panels and a few fading cards could ever need.</summary>
    public const int MaxObjects = 1500;

    /// <summary>More waiting timed calls than a few glides home and removals could ever need.</summary>
    public const int MaxTimedCalls = 200;

    public static string? Check(World world)
    {
        if (world.PendingTimedCalls > MaxTimedCalls) return $"{world.PendingTimedCalls} timed calls are waiting (bound {MaxTimedCalls})";
        var objects = Count(world.SceneRoot) + Count(world.KeptRoot);
        if (objects > MaxObjects) return $"{objects} scene objects (bound {MaxObjects})";
        if (!world.Pointer.IsDown && PointerHolds(world) is { } held) return held;
        return GameController._this is { } game && game.IsAlive() && game.World == world ? CheckBoard(game) : null;
    }

    /// <summary>The board's own rules: one slot per card, no card that left still in a slot, the player, hearts, sugar and the stack label.</summary>
    public static string? CheckBoard(GameController game)
    {
        var cards = game.cards;
        for (var slot = 0; slot < cards.Length; slot++)
        {
            var card = cards[slot];
            if (card is null) continue;
            if (!card.IsAlive()) return $"slot {slot} still holds a destroyed card";
            if (card.GetComponent<Selectable>() is { Interactable: false }) return $"slot {slot} holds {card.cardName.Text}, which has left the board";
            for (var other = slot + 1; other < cards.Length; other++)
                if (cards[other] == card) return $"{card.cardName.Text} stands in slots {slot} and {other}";
            if (card.place != slot) return $"{card.cardName.Text} stands in slot {slot} but its place says {card.place}";
        }
        if (cards[BoardSlot.Player] is not { type: CardKind.Player } player || !player.IsAlive()) return "the player card is missing from its slot";
        if (player.mainValue > game.maxHeart) return $"hearts {player.mainValue} above the maximum {game.maxHeart}";
        // Hearts have no lower bound in a fight that takes more than is left; the game is over then.
        if (player.mainValue <= 0 && !game.over.ActiveSelf) return $"hearts {player.mainValue} and no game-over panel";
        if (player.otherValue < 0) return $"sugar {player.otherValue}";
        // A travel leaves the label to the next turn, but every shipped travel card clears the field, so that turn comes at once.
        if (game.count.Text != DataFields.Show(game.cardStack.Count))
            return $"the stack label says {game.count.Text}, the stack holds {game.cardStack.Count}";
        return null;
    }

    private static string? PointerHolds(World world)
    {
        if (world.Pointer.Dragged is { } dragged) return $"{dragged.Name} is still dragged after the release";
        return Following(world.SceneRoot) ?? Following(world.KeptRoot);
    }

    private static string? Following(SceneObject o)
    {
        if (o.GetComponent<FollowPointer>() is { IsFollowing: true }) return $"{o.Name} still follows the pointer after the release";
        foreach (var child in o.Children)
            if (Following(child) is { } found) return found;
        return null;
    }

    private static int Count(SceneObject o)
    {
        var n = 1;
        foreach (var child in o.Children) n += Count(child);
        return n;
    }
}
