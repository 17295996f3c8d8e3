using System.Numerics;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>The banner over the field says when the next drop, whatever it is, calls a turn, as the rules then run it.</summary>
public class TurnBannerTests
{
    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        10	stick	card/stick	2	1	0		
        """;

    [Theory]
    // Field slots holding a wolf, the stack's size → the banner, "" for none.
    [InlineData("0 1", 3, "")]
    [InlineData("0 1 2 3", 0, "")]
    [InlineData("2", 3, "放下任何牌都会开始新回合")]
    [InlineData("3", 0, "放下任何牌都会开始新回合")]
    [InlineData("", 3, "放下任何牌都会开始新回合")]
    [InlineData("", 0, "放下任何牌都会前往下一站")]
    public void The_banner_shows_while_a_card_put_back_would_call_a_turn(string wolves, int stack, string expected)
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart);
        game.Settle();
        foreach (var slot in wolves.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Put(1, int.Parse(slot));
        game.SetStack([.. Enumerable.Repeat(10, stack)]);
        game.Step();
        var banner = game.World.SceneRoot.GetComponentInChildren<TurnBanner>()!;

        Assert.Equal(expected, banner.Plate.SceneObject.ActiveInHierarchy ? banner.Text.Text : "");

        // The rules agree: the player card put back calls a turn exactly while the banner says so.
        var pointer = game.Host.Pointer;
        pointer.MoveTo(game.Player.SceneObject);
        pointer.Press();
        pointer.MoveTo(new Vector2(360, 560));
        var outcome = game.World.SceneRoot.GetComponentInChildren<DropPreview>()!.Outcome!;
        Assert.Equal(expected.Length > 0, outcome.TurnFollows);
        Assert.Equal(expected.EndsWith("前往下一站"), outcome.DealsNextPlace);
    }

    [Fact]
    public void The_banner_goes_with_the_end_of_the_game()
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart);
        game.Settle();
        var banner = game.World.SceneRoot.GetComponentInChildren<TurnBanner>()!;
        game.Put(1, 0);
        game.Player.mainValue = 3;

        game.DragOnto(game.Player, game.At(0)!);
        game.Step();

        Assert.True(game.Controller.over.ActiveSelf);
        Assert.False(banner.Plate.SceneObject.ActiveInHierarchy);
    }
}
