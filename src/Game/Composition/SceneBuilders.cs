/*
 * Pairs the title and game keys with their build methods; for the game, the overload using shipped
 * content.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Composition;

/// <summary>Which builder makes which scene.</summary>
public static class SceneBuilders
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(Scenes.Title, TitleScene.Build);
        scenes.Register(Scenes.Game, GameScene.Build);
    }
}
