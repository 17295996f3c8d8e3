using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>A game played to its end by the pointer: what the end panel sums up, and a board that no longer plays.</summary>
public class EndOfGameTests
{
    private const int Wolf = 1;
    private const int Snake = 2;
    private const int Stone = 3;
    private const int PondTicket = 4;

    // Recipe 1, the pond's, holds one wolf: the last fight of the game.
    private const string Stacks = "0\t\n1\t1,1";

    // The player card has glided in from the deck when the game starts.
    private static GameFixture Start()
    {
        var f = GameFixture.Start(
            Table(
                "1\t狼\tcard/test\t1\t3\t2\t\t",
                "2\t蛇\tcard/test\t1\t4\t1\t8,1,true\t",
                Item(Stone, 1, "0,2,true", name: "石头"),
                Item(PondTicket, 1, "5,1,true,7,1,true", name: "池塘")),
            Stacks);
        f.Settle();
        return f;
    }

    /// <summary>
    /// A stone on the player (−2), a fight with the wolf (−3, +2 sugar) after which the snake strikes
    /// (−4, +1 sugar), a priced ticket to the pond (−1 sugar), and a last fight with the pond's wolf (−3, +2).
    /// </summary>
    private static GameFixture PlayToTheEnd()
    {
        var f = Start();
        var wolf = f.Put(Wolf, 0);
        f.Put(Snake, 1);
        var stone = f.Put(Stone, BoardSlot.Spare);
        var ticket = f.Put(PondTicket, BoardSlot.RightEquip);

        f.DragOnto(stone, f.Player);
        f.Settle();
        f.DragOnto(f.Player, wolf);
        f.Settle();
        f.DragOnto(ticket, f.Player);
        f.Settle();
        f.DragOnto(f.Player, f.At(0)!);
        f.Settle();
        return f;
    }

    [Fact]
    public void The_game_over_panel_sums_up_the_game_with_what_took_the_hearts_largest_first()
    {
        var f = PlayToTheEnd();
        var record = Record(f);

        Assert.Equal(-2, f.Player.mainValue);
        Assert.True(f.Controller.over.ActiveSelf);
        // The opening deal, the turn after the first fight and the pond's deal; the next place's two turns come after the end.
        Assert.Equal((3, 1, 2, 5, 1), (record.TurnsPlayed, record.PlacesCrossed, record.CreaturesDefeated, record.SugarEarned, record.SugarSpent));
        f.Step();
        Assert.Equal(
            "到达：池塘（经过 1 个地方）\n回合：3，击败生物：2\n得到糖：5，花掉糖：1\n最后一击：狼\n夺走心的：狼 6♥，蛇 4♥，攻击 2♥",
            SummaryOn(f.Controller.over).Text);
    }

    [Fact]
    public void The_win_panel_sums_up_the_game_without_naming_losses()
    {
        var f = Start();
        var wolf = f.Put(Wolf, 0);
        f.Controller.nowPlaceTypeText.Text = "房屋";

        f.DragOnto(f.Player, wolf);
        f.Step();

        Assert.True(f.Controller.win.ActiveSelf);
        // The opening deal only: the turns the winning drop calls come after the end.
        Assert.Equal("到达：房屋（经过 0 个地方）\n回合：1，击败生物：1\n得到糖：2，花掉糖：0", SummaryOn(f.Controller.win).Text);
    }

    /// <summary>
    /// A fight at the last place that takes the player's last hearts as it clears the board has
    /// lost the game: the game-over panel shows, alone.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_fight_that_clears_the_last_place_wins_only_if_the_player_lives(int hearts, bool wins)
    {
        var f = Start();
        var bear = f.Put(Wolf, 0);
        f.Controller.nowPlaceTypeText.Text = "房屋";
        f.Player.mainValue = hearts;

        f.PickUpOver(f.Player, bear.SceneObject);
        var turn = f.World.SceneRoot.GetComponentInChildren<DropPreview>()!.Turn;
        Assert.Equal(wins ? "胜利！" : "", turn.Shows ? turn.Line.Text : "");
        f.Host.Pointer.Release();
        f.Settle();

        Assert.Null(f.At(0));
        Assert.Equal((wins, !wins), (f.Controller.win.ActiveSelf, f.Controller.over.ActiveSelf));
    }

    /// <summary>
    /// The last fight empties the field, so the rules still run the turn it calls: with cards on
    /// the stack that turn deals them, with none the place deals its onward cards. The board
    /// behind the panel shows neither: the cards stand in their slots unseen, nothing floats, the
    /// route map names none of them, and the summary counts no turn after the end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fight_that_ends_the_game_deals_nothing_into_sight_behind_the_panel(bool cardsOnTheStack)
    {
        var f = Start();
        var wolf = f.Put(Wolf, 0);
        if (cardsOnTheStack) f.SetStack(Snake, Snake);
        else f.SetStack();
        f.Player.mainValue = 3;
        f.Settle();
        var turns = Record(f).TurnsPlayed;

        f.DragOnto(f.Player, wolf);
        f.Step();

        Assert.True(f.Controller.over.ActiveSelf);
        var dealt = f.At(1) ?? throw new Xunit.Sdk.XunitException("the rules dealt nothing");
        Assert.False(dealt.SceneObject.ActiveInHierarchy);
        Assert.Empty(Floats(f).ShownOver(dealt.SceneObject));
        var route = f.World.SceneRoot.GetComponentInChildren<RouteStrip>()!;
        Assert.DoesNotContain(route.Tabs, tab => tab.SceneObject.ActiveSelf);
        Assert.Equal(turns, Record(f).TurnsPlayed);
        Assert.Contains("-3♥", Floats(f).ShownOver(f.Player.SceneObject));
    }

    [Fact]
    public void The_game_over_summary_names_the_final_blow_though_another_took_more_and_the_farthest_place_though_the_player_went_back()
    {
        var f = GameFixture.Start(
            Table(
                "1\t狼\tcard/test\t1\t3\t2\t\t",
                Item(Stone, 1, "0,2,true", name: "石头"),
                Item(5, 1, "5,1,true", name: "池塘"),
                Item(6, 1, "5,0,true", name: "田野")),
            Stacks);
        f.Settle();
        var toPond = f.Put(5, BoardSlot.LeftEquip);
        var back = f.Put(6, BoardSlot.RightEquip);
        var stone = f.Put(Stone, BoardSlot.Spare);
        f.Player.mainValue = 5;

        f.DragOnto(toPond, f.Player);
        f.Settle();
        f.DragOnto(back, f.Player);
        f.Settle();
        // The pond's wolf was dealt on arrival; a second one keeps the field from calling turns.
        var wolf = f.At(0)!;
        f.Put(Wolf, 1);
        f.Settle();
        f.DragOnto(f.Player, wolf);
        f.Settle();
        f.DragOnto(stone, f.Player);
        f.Step();

        Assert.True(f.Controller.over.ActiveSelf);
        Assert.Equal("田野", f.Controller.nowPlaceTypeText.Text);
        var lines = SummaryOn(f.Controller.over).Text.Split('\n');
        Assert.Equal("到达：池塘（经过 2 个地方）", lines[0]);
        Assert.Equal(["最后一击：攻击", "夺走心的：狼 3♥，攻击 2♥"], lines[^2..]);
    }

    [Fact]
    public void A_strike_is_no_defeat_and_a_fading_creature_hit_again_is_not_defeated_twice()
    {
        var f = Start();
        f.Put(Snake, 0);
        var wolf = f.Put(Wolf, 1);
        f.Controller.newTurn();

        wolf.loseMainValue(3);
        wolf.loseMainValue(1);

        Assert.Equal(1, Record(f).CreaturesDefeated);
        Assert.Equal([new HeartLoss(new HeartCause("蛇", -1), 4)], Record(f).HeartsTaken);
    }

    [Fact]
    public void After_the_game_is_over_the_board_under_the_backdrop_takes_no_drag()
    {
        var f = PlayToTheEnd();
        // The stone in the spare slot and the discard place lie outside the panel, under the backdrop alone.
        var stone = f.At(BoardSlot.Spare)!;
        var before = f.Snapshot();
        var turns = Record(f).TurnsPlayed;

        f.DragToPlace(stone, BoardSlot.Discard);
        f.Settle();

        Assert.Null(f.Controller.dragCard);
        Assert.Equal(before, f.Snapshot());
        Assert.Equal(turns, Record(f).TurnsPlayed);
        Assert.True(f.RestsOn(stone, BoardSlot.Spare));
    }

    [Fact]
    public void Before_the_end_the_same_drag_plays()
    {
        var f = Start();
        f.Put(Wolf, 0);
        var stone = f.Put(Stone, BoardSlot.Spare);

        f.DragToPlace(stone, BoardSlot.Discard);

        Assert.Null(f.At(BoardSlot.Spare));
    }

    private static ChangeFloats Floats(GameFixture f) => f.World.SceneRoot.GetComponentInChildren<ChangeFloats>()!;

    private static GameRecord Record(GameFixture f) => f.Controller.over.Children[0].GetComponent<GameSummary>()!.Record;

    private static Label SummaryOn(SceneObject panel) => panel.GetComponentInChildren<GameSummary>()!.Text;
}
