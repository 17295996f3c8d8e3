using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The board behind an end panel stands as the game left it. The rules still run the turn that
/// the ending drop calls, and that turn may deal the next cards or the next place into the field:
/// those cards are kept out of sight, and nothing tells of a turn nobody plays.
/// </summary>
public static class AfterTheEnd
{
    /// <summary>Hides the cards dealt after <paramref name="game"/> has ended.</summary>
    public static void Follow(GameController game) =>
        game.Outcomes.Published += outcome =>
        {
            if (!Is(game, outcome)) return;
            foreach (var happening in outcome.Happenings)
                if (happening.Kind == HappeningKind.Dealt && happening.Card.OrNull() is { } card) card.SceneObject.SetActive(false);
        };

    /// <summary>Whether <paramref name="outcome"/> came after the one that ended the game: the panel was up before it began.</summary>
    public static bool Is(GameController game, StepOutcome outcome)
    {
        if (!game.over.ActiveSelf && !game.win.ActiveSelf) return false;
        foreach (var happening in outcome.Happenings)
            if (happening.Kind is HappeningKind.Lost or HappeningKind.Won) return false;
        return true;
    }

    /// <summary><paramref name="card"/> if it stands in sight on the board; null for an empty slot or a card dealt after the end.</summary>
    public static Card? InSight(Card? card) => card.OrNull() is { } shown && shown.SceneObject.ActiveSelf ? shown : null;
}
