using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>The tips ticker of a fixture's game, with one tip per tips place.</summary>
public static class TipsTicker
{
    public const int Places = 4;

    /// <summary>The game's registered ticker, or a small one added to its scene when it has none.</summary>
    public static tipsController Ticker(this GameFixture fixture)
    {
        if (tipsController._this.OrNull() is { } registered) return registered;
        var places = Enumerable.Range(0, Places).ToArray();
        var table = new TipsTable([.. places.Select(p => $"tip {p}")], places, places);
        return TipsLine.Add(fixture.World.SceneRoot, Vector2.Zero, table);
    }
}
