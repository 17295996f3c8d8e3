using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Floats what the rules announce over the cards it happened to: hearts, sugar and uses gained or
/// lost, one float per change and cause (a fight's blow and a strike's blow stay two), a card that
/// turned into another, a countdown that struck or stole, a card stolen from the spare slot, a card
/// just dealt into the field.
/// </summary>
public static class OutcomeFloats
{
    public static readonly Color Loss = new(0.92f, 0.2f, 0.18f);
    public static readonly Color Gain = new(0.3f, 0.82f, 0.34f);
    public static readonly Color SugarInk = new(1f, 0.78f, 0.2f);
    public static readonly Color ActInk = new(1f, 0.55f, 0.15f);
    public static readonly Color NewInk = new(0.95f, 0.95f, 0.9f);

    public static void Follow(GameController game, ChangeFloats floats) =>
        game.Outcomes.Published += outcome =>
        {
            if (AfterTheEnd.Is(game, outcome)) return;
            foreach (var happening in outcome.Happenings) Show(floats, happening);
        };

    // A strike or a theft is told where the act began, so a lunging card does not carry its word
    // into the floats of its victim. A card the player threw away or used up needs no word.
    private static void Show(ChangeFloats floats, in Happening happening)
    {
        if (happening.Card.OrNull() is not { } card) return;
        var over = card.SceneObject;
        switch (happening.Kind)
        {
            // An item's last use fades it from its slot, where the word would fall on the card dealt there next.
            case HappeningKind.ValueChanged when happening.Amount != 0 && !(card.type == CardKind.Item && card.mainValue <= 0):
                var unit = card.type == CardKind.Item ? UiText.Durability : UiText.Hearts;
                // An item's uses stand on the right of its face, where a creature's or the player's sugar stands.
                floats.Show(over, Signed(happening.Amount, unit), happening.Amount < 0 ? Loss : Gain,
                    column: card.type == CardKind.Item ? FloatColumn.Right : FloatColumn.Left);
                break;
            case HappeningKind.SugarChanged when happening.Amount != 0 && card.type == CardKind.Player:
                floats.Show(over, Signed(happening.Amount, UiText.Sugar), SugarInk, column: FloatColumn.Right);
                break;
            case HappeningKind.Grew or HappeningKind.Transformed:
                floats.Show(over, string.Concat(happening.Text, UiText.Becomes, card.cardName.Text), Gain);
                break;
            case HappeningKind.Dealt when BoardSlot.IsField(happening.Slot):
                floats.Show(over, UiText.FloatDealt, NewInk);
                break;
            case HappeningKind.Stole:
                floats.Show(over, UiText.FloatSteal, ActInk, follow: false);
                break;
            case HappeningKind.Destroyed when happening.Cause.Kind == CauseKind.Strike && happening.Cause.By == card:
                floats.Show(over, UiText.FloatStrike, ActInk, follow: false);
                break;
            case HappeningKind.Destroyed when happening.Cause.Kind == CauseKind.Steal:
                floats.Show(over, UiText.FloatStolen, Loss, follow: false);
                break;
        }
    }

    private static string Signed(int change, string unit) =>
        string.Concat(change > 0 ? "+" : "", DataFields.Show(change), unit);
}
