/*
 * Checks the list that a tap on the stack pile opens. Each test sets the stack with SetStack,
 * clicks newCardPlace and reads the title and the active entries of the StackView. The view stays
 * in the scene and is reused, so the tests also open it twice and look for leftovers, and they
 * check that it blocks the board while open.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>A tap on the stack pile: what is left, card by card with counts, never in dealing order; a tap closes it.</summary>
public class StackViewTests
{
    private const int Stone = 1;
    private const int Berry = 2;
    private const int Wolf = 30;

    private static GameFixture Start()
    {
        // The wolf's row is made with the default name creature30, which is then replaced in the
        // row's text; the two items take their names directly.
        var f = GameFixture.Start(Table(Item(Stone, 1, name: "石头"), Item(Berry, 1, name: "野莓"), Creature(Wolf, 3, 1, "") .Replace($"creature{Wolf}", "野狼")));
        f.Settle();
        return f;
    }

    private static StackView View(GameFixture f) => f.World.SceneRoot.GetComponentInChildren<StackView>()!;

    // The shown entries, name and count, in the order they stand.
    private static List<string> Shown(StackView view) =>
        [.. view.Panel.SceneObject.Children.Where(c => c.Name == "entry" && c.ActiveSelf)
            .Select(e => string.Join(' ', e.GetComponentsInChildren<Label>().Select(l => l.Text)))];

    [Fact]
    public void A_tap_on_the_pile_lists_each_card_left_once_with_its_count_creatures_first()
    {
        var f = Start();
        // Six cards of three kinds: one wolf, three stones and two berries. The wolf lies third in
        // the stack yet has to be listed first.
        f.SetStack(Stone, Berry, Wolf, Stone, Berry, Stone);
        var view = View(f);

        f.Host.Pointer.Click(f.Controller.newCardPlace);

        Assert.True(view.IsOpen);
        Assert.Equal("牌堆里还有 6 张", view.Title.Text);
        Assert.Equal(["野狼 ×1", "石头 ×3", "野莓 ×2"], Shown(view));
    }

    [Fact]
    public void The_list_is_the_same_however_the_stack_is_ordered()
    {
        var f = Start();
        var view = View(f);
        f.SetStack(Berry, Stone, Wolf, Stone);
        f.Host.Pointer.Click(f.Controller.newCardPlace);
        var first = Shown(view);
        // Closed before the second tap, since a tap on an open view would only close it.
        f.Host.Pointer.Click(view.Backdrop);

        // The same four cards as before in another order, so only the order could make the lists
        // differ.
        f.SetStack(Stone, Wolf, Stone, Berry);
        f.Host.Pointer.Click(f.Controller.newCardPlace);

        Assert.Equal(first, Shown(view));
    }

    [Fact]
    public void An_empty_stack_says_so_and_a_reopened_view_shows_no_stale_entries()
    {
        var f = Start();
        var view = View(f);
        f.SetStack(Stone, Berry);
        f.Host.Pointer.Click(f.Controller.newCardPlace);
        f.Host.Pointer.Click(view.Backdrop);

        // No arguments means an empty stack. The two entries shown before must now be inactive or
        // gone, as Shown counts active ones only.
        f.SetStack();
        f.Host.Pointer.Click(f.Controller.newCardPlace);

        Assert.Equal("牌堆空了", view.Title.Text);
        Assert.Empty(Shown(view));
    }

    [Fact]
    public void A_tap_anywhere_closes_it_and_until_then_the_board_takes_no_drags()
    {
        var f = Start();
        var stone = f.Put(Stone, BoardSlot.Spare);
        var view = View(f);
        f.SetStack(Berry);
        f.Host.Pointer.Click(f.Controller.newCardPlace);

        // The drag to the discard slot must do nothing while the view is open; the same drag after
        // closing empties the spare slot.
        f.DragToPlace(stone, BoardSlot.Discard);
        f.Settle();
        Assert.Same(stone, f.At(BoardSlot.Spare));

        // Clicks the panel itself, not the backdrop around it, so a tap on the list closes the
        // view as well.
        f.Host.Pointer.Click(view.Panel.SceneObject);
        Assert.False(view.IsOpen);
        f.DragToPlace(stone, BoardSlot.Discard);
        Assert.Null(f.At(BoardSlot.Spare));
    }
}
