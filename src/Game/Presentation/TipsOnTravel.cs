using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Switches the tips ticker when an item's travel says so; the player picking up a travel card does not.</summary>
public static class TipsOnTravel
{
    public static void Follow(GameController game) => game.Outcomes.Published += Switch;

    private static void Switch(StepOutcome outcome)
    {
        foreach (var happening in outcome.Happenings)
            if (happening.Kind == HappeningKind.TipsSwitched) tipsController._this.OrNull()?.switchPlace(happening.Amount);
    }
}
