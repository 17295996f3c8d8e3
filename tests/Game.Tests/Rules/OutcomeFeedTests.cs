/*
 * Checks the outcomes the controller publishes for a drop, a turn and a rule called directly.
 * Listen turns them into text: a header per outcome, then an indented line per happening with its
 * card, amount and cause. It has to be attached before the action, because an event does not reach
 * later subscribers. Drops and turns share one running number, while direct calls carry 0.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class OutcomeFeedTests
{
    /// <summary>
    /// The fight with creature1 costs 3 hearts and pays 2 sugar within the drop. In the turn that
    /// follows, creature2's countdown of 1 runs out, so it strikes for its 2 hearts and dies; its
    /// bounty is told even though it is 0.
    /// </summary>
    [Fact]
    public void A_drop_and_the_turn_it_calls_are_told_apart_each_change_with_its_own_cause()
    {
        var f = GameFixture.Start(Table(Creature(1, hearts: 3, sugar: 2), Creature(2, hearts: 2, sugar: 0, tags: "8,1,true")));
        f.Settle();
        var wolf = f.Put(1, 0);
        f.Put(2, 1);
        var told = Listen(f);

        f.DragOnto(f.Player, wolf);

        Assert.Equal(
        [
            "Drop 1 Fight/None",
            "  ValueChanged 玩家1 -3 Fight creature1",
            "  ValueChanged creature1 -3 Fight 玩家1",
            "  Destroyed creature1 0 Fight 玩家1",
            "  SugarChanged 玩家1 2 Bounty creature1",
            "Turn 2 None/None",
            "  Struck creature2 0 None -",
            "  ValueChanged 玩家1 -2 Strike creature2",
            "  Destroyed creature2 0 Strike creature2",
            "  SugarChanged 玩家1 0 Bounty creature2",
        ], told);
    }

    [Fact]
    public void A_refused_drop_tells_its_reason_and_nothing_else()
    {
        var f = GameFixture.Start(Table(Item(40, 3, tags: "4,1,true")));
        f.Settle();
        var stick = f.Put(40, 0);
        f.Put(40, 1);
        var told = Listen(f);

        f.DragToPlace(stick, BoardSlot.Spare);

        Assert.Equal(["Drop 1 Move/FieldOnly"], told);
    }

    [Fact]
    public void A_rule_called_outside_a_drop_or_turn_is_told_at_once_on_its_own()
    {
        var f = GameFixture.Start();
        var told = Listen(f);

        f.Player.loseMainValue(4);
        f.Controller.gameOver();
        // The second call adds no line, as the loss has already been told.
        f.Controller.gameOver();

        Assert.Equal(["Direct 0 None/None", "  ValueChanged 玩家1 -4 None -", "Direct 0 None/None", "  Lost 玩家1 0 None -"], told);
    }

    /// <summary>
    /// The returned list stays live: the handler goes on adding to it after Listen has returned. A
    /// happening without a causing card shows a dash.
    /// </summary>
    private static List<string> Listen(GameFixture f)
    {
        var told = new List<string>();
        f.Controller.Outcomes.Published += outcome =>
        {
            told.Add($"{outcome.Kind} {outcome.Number} {outcome.Action}/{outcome.Refusal}");
            foreach (var h in outcome.Happenings)
                told.Add($"  {h.Kind} {h.Card?.cardName.Text} {h.Amount} {h.Cause.Kind} {h.Cause.By?.cardName.Text ?? "-"}");
        };
        return told;
    }
}
