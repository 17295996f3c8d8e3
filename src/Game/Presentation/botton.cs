using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;

// The handler set has always been called botton; the compiler's all-lowercase warning does not apply to it.
#pragma warning disable CS8981

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Handlers that scene controls and animations bind to: scene changes, quitting, the press pulse.</summary>
public sealed class botton : Component
{
    /// <summary>Leaves time for the press pulse to play before the game scene replaces this one.</summary>
    public void delayStartGame(float x) => Invoke(nameof(startGame), x);

    /// <summary>Loads the game scene; from the game scene itself this starts a new game.</summary>
    public void startGame() => World.Scenes.Load(Scenes.Game);

    public void delayBackMenu(float x) => Invoke(nameof(backMenu), x);

    public void backMenu() => World.Scenes.Load(Scenes.Title);

    public void quitGame() => World.Application.Quit();

    public void trigger(Animator x) => x.SetTrigger("t");
}
