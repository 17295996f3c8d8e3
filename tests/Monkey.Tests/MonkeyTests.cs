using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Bench.Monkey.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_short_fixed_seed_run_through_several_games_breaks_nothing()
    {
        var run = new MonkeyRun(seed: 7);

        var violation = run.Play(20_000);

        Assert.Null(violation);
        Assert.True(run.GamesStarted >= 3 && run.GamesEnded >= 2, $"{run.GamesStarted} games started, {run.GamesEnded} ended: the run never got through the end panels.");
    }

    [Fact]
    public void A_run_is_the_same_for_the_same_seed_and_another_seed_plays_otherwise()
    {
        var boards = new[] { 3, 3, 4 }.Select(seed =>
        {
            var run = new MonkeyRun(seed);
            run.Play(3_000);
            return (run.GamesStarted, run.GamesEnded, run.Board());
        }).ToList();

        Assert.Equal(boards[0], boards[1]);
        Assert.NotEqual(boards[0], boards[2]);
    }

    public static TheoryData<string, Action<GameController>> Faults() => new()
    {
        { "stands in slots 0 and 1", g => g.cards[1] = g.cards[0] },
        // Destroyed and yet put back, as a rule that forgot the card had gone would.
        { "has left the board", g => { var card = g.cards[0]!; card.destoryCardWithoutSugar(); g.cards[0] = card; } },
        { "sugar -1", g => g.cards[BoardSlot.Player]!.otherValue = -1 },
        { "above the maximum", g => g.cards[BoardSlot.Player]!.mainValue = g.maxHeart + 1 },
        { "no game-over panel", g => g.cards[BoardSlot.Player]!.mainValue = 0 },
        { "the stack label says", g => g.cardStack.Add(1) },
        { "the player card is missing", g => g.cards[BoardSlot.Player] = null },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_invariant_catches_the_fault_it_is_for(string expected, Action<GameController> fault)
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        host.Run(1f);
        var game = GameController._this!;
        Assert.Null(Invariants.Check(host.World));

        fault(game);

        Assert.Contains(expected, Invariants.Check(host.World));
    }
}
