/*
 * Tests the random-play run and the two checkers that watch a game, Invariants for the rules and
 * PauseWatch for a paused game. The run is played with fixed seeds and must report no violation
 * and repeat itself. The checkers are tested the other way round: a sound game must pass first,
 * then one fault is made by hand and the report must name it. Each fault row pairs a piece of the
 * expected report with the action that causes it.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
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
        // Guards against an empty success: a run stuck in its first game would also report no
        // violation.
        Assert.True(run.GamesStarted >= 3 && run.GamesEnded >= 2, $"{run.GamesStarted} games started, {run.GamesEnded} ended: the run never got through the end panels.");
    }

    [Fact]
    public void A_run_is_the_same_for_the_same_seed_and_another_seed_plays_otherwise()
    {
        // ToList plays the three runs one after another, and each board is read before the next
        // run begins. That matters because the games share class-wide instances.
        var boards = new[] { 3, 3, 4 }.Select(seed =>
        {
            var run = new MonkeyRun(seed);
            run.Play(3_000);
            return (run.GamesStarted, run.GamesEnded, run.Board());
        }).ToList();

        Assert.Equal(boards[0], boards[1]);
        Assert.NotEqual(boards[0], boards[2]);
    }

    /// <summary>
    /// The actions write to the board directly, past the rules that would keep it consistent;
    /// adding to the stack, for instance, leaves its label at the old count.
    /// </summary>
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

    /// <summary>
    /// The game time row resumes for a single step and pauses again, so the game ends up paused but
    /// with its clock moved on.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, GameController>> PausedFaults() => new()
    {
        { "the board", (_, g) => g.cards[BoardSlot.Player]!.otherValue++ },
        { "the board", (_, g) => g.cardStack.RemoveAt(0) },
        // A glide, a timed call and a tip line that went on as if the game ran.
        { "scene/cards/card at", (_, g) => g.cards[BoardSlot.Player]!.SceneObject.WorldPosition += new System.Numerics.Vector2(1, 0) },
        { "game time", (h, _) => { h.World.Resume(); h.Step(); h.World.Pause(); } },
        { "says", (_, _) => tipsController._this!.text.Text += "x" },
    };

    [Theory]
    [MemberData(nameof(PausedFaults))]
    public void The_pause_watch_catches_a_paused_game_that_moves(string expected, Action<HeadlessHost, GameController> fault)
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        host.Run(1f);
        host.PressKey(Key.Escape);
        // The key press takes effect in a step, so the state is taken only after one.
        host.Step();
        var still = PauseWatch.Take(host.World);
        host.Run(1f);
        // A paused second must change nothing, so whatever is reported below comes from the fault.
        Assert.Null(PauseWatch.Compare(host.World, still));

        fault(host, GameController._this!);

        Assert.Contains(expected, PauseWatch.Compare(host.World, still));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_invariant_catches_the_fault_it_is_for(string expected, Action<GameController> fault)
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        host.Run(1f);
        var game = GameController._this!;
        // The fresh game has to pass, or the report below could not be put down to the fault.
        Assert.Null(Invariants.Check(host.World));

        fault(game);

        Assert.Contains(expected, Invariants.Check(host.World));
    }
}
