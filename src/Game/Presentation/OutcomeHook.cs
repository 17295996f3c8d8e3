using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Listens to the outcomes of the game in a component's own world: the game is looked up each
/// frame (it may be made after the listener, or replaced by a restart) and the listener moves to
/// it the first time it is seen.
/// </summary>
internal sealed class OutcomeHook(Action<StepOutcome> listener)
{
    private GameController? _game;

    /// <summary>The live game of <paramref name="world"/>, listened to from now on; null while there is none.</summary>
    public GameController? Game(World world)
    {
        var game = GameController._this;
        if (!game.IsAlive() || game!.World != world) return null;
        if (game == _game) return game;
        if (_game is not null) _game.Outcomes.Published -= listener;
        _game = game;
        game.Outcomes.Published += listener;
        return game;
    }
}
