/*
 * Checks which reports scene objects get from the pointer, and in what order, as it hovers,
 * clicks, drags and drops. Most tests play a script of moves, presses and releases on the stage,
 * whose objects write their reports to one journal, and then compare the journal's whole text, so
 * a missing, extra or swapped report fails. Where a test concerns only the later part of a
 * gesture, it clears the journal halfway. Tests that change the world under a resting pointer step
 * the host themselves, since hover is settled by the frame and not only by a move.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class PointerDispatcherTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for every test case, so each script
    /// starts with an empty journal and the objects in their first places.
    /// </summary>
    private readonly PointerStage _stage = new();

    [Theory]
    // Hover: the topmost object under the pointer, plain Enter and Leave on every move.
    [InlineData("@overlap", "front.Enter")]
    [InlineData("@backOnly @overlap @frontOnly @empty", "back.Enter back.Leave front.Enter front.Leave")]
    [InlineData("@panel down up", "")]
    [InlineData("@empty down @card up", "card.Enter")]
    // A press that does not move past the threshold is a click, not a drag.
    [InlineData("@card down up", "card.Enter card.Click")]
    [InlineData("@card down @card+8 up", "card.Enter card.Click")]
    [InlineData("@card down up @card down up", "card.Enter card.Click card.Click")]
    // Only a draggable object drags; a release elsewhere is not a click.
    [InlineData("@frontOnly down @target up", "front.Enter front.Leave target.Enter")]
    // Past the threshold: the drag starts, the card is never hit and what lies under it gets Enter;
    // at the release EndDrag comes first, then the card's Leave, then the Leaves the release brings.
    [InlineData("@card down @card+9 up",
        "card.Enter card.BeginDrag place.Enter card.EndDrag card.Leave place.Leave card.Enter")]
    [InlineData("@card down @card+20 @target up",
        "card.Enter card.BeginDrag place.Enter place.Leave target.Enter card.EndDrag card.Leave target.Leave card.Enter")]
    [InlineData("@card down @target @card up",
        "card.Enter card.BeginDrag target.Enter target.Leave place.Enter card.EndDrag card.Leave place.Leave card.Enter")]
    [InlineData("@card down @card+20 @overlap @frontOnly @backOnly up",
        "card.Enter card.BeginDrag place.Enter place.Leave front.Enter front.Leave back.Enter card.EndDrag card.Leave back.Leave card.Enter")]
    [InlineData("@card down @card+20 @panel up",
        "card.Enter card.BeginDrag place.Enter place.Leave card.EndDrag card.Leave")]
    [InlineData("@card down @card+20 @empty up",
        "card.Enter card.BeginDrag place.Enter place.Leave card.EndDrag card.Leave card.Enter")]
    [InlineData("@card down up @card down @card+20 up",
        "card.Enter card.Click card.BeginDrag place.Enter card.EndDrag card.Leave place.Leave card.Enter")]
    public void Scripts_bring_their_reports_in_order(string script, string reports)
    {
        _stage.Play(script);

        Assert.Equal(reports, _stage.Journal.Text);
    }

    [Fact]
    public void Input_that_arrives_within_one_frame_is_handled_in_the_order_it_came()
    {
        // The input goes straight to the pointer with no frame between, so all four events wait
        // for the one Step below. Keeping just the last position would lose the press on the card
        // and with it the drag. The pointer jumps from card to target, hence no report from the
        // place under the card.
        var pointer = _stage.Host.World.Pointer;
        pointer.Move(PointerStage.Point("card"));
        pointer.Press(PointerStage.Point("card"));
        pointer.Move(PointerStage.Point("target"));
        pointer.Release(PointerStage.Point("target"));

        _stage.Host.Step();

        Assert.Equal("card.Enter card.BeginDrag target.Enter card.EndDrag card.Leave target.Leave card.Enter", _stage.Journal.Text);
    }

    [Fact]
    public void The_dragged_card_follows_the_pointer_where_it_was_grabbed()
    {
        var card = _stage["card"];
        // The grab point fixes the offset the card must keep. With the pointer at (400, 900) the
        // card is expected at (390, 880), so it trails by (10, 20), and at (650, 100) the same
        // offset gives (640, 80).
        _stage.Pointer.MoveTo(new Vector2(210, 620));
        _stage.Pointer.Press();

        _stage.Pointer.MoveTo(new Vector2(400, 900));
        var carried = card.WorldPosition;
        _stage.Pointer.MoveTo(new Vector2(650, 100));

        Assert.Equal(new Vector2(390, 880), carried);
        Assert.Equal(new Vector2(640, 80), card.WorldPosition);
        Assert.Same(card, _stage.Host.World.Pointer.Dragged);
    }

    [Theory]
    [InlineData("up @frontOnly", "place.Leave front.Enter")]
    [InlineData("@target up @frontOnly", "place.Leave target.Enter target.Leave front.Enter")]
    public void A_card_destroyed_mid_drag_ends_the_drag_without_a_word_to_it(string rest, string reports)
    {
        // The shift of 20 starts the drag and brings the place its Enter. Both happen before the
        // journal is cleared, so the expected text opens with the place's Leave and holds no
        // EndDrag or Leave for the destroyed card.
        _stage.Play("@card down @card+20");
        _stage.Host.World.Destroy(_stage["card"]);
        _stage.Journal.Clear();

        _stage.Play(rest);

        Assert.Equal(reports, _stage.Journal.Text);
        Assert.Null(_stage.Host.World.Pointer.Dragged);
    }

    [Fact]
    public void A_kept_object_lies_above_the_scene()
    {
        // In the scene's own order the front object covers this one at the overlap. Keeping it
        // across loads must turn that around, so the pointer finds it first.
        var kept = _stage["back"];
        _stage.Host.World.DontDestroyOnLoad(kept);

        _stage.Play("@overlap");

        Assert.Equal("back.Enter", _stage.Journal.Text);
    }

    [Fact]
    public void A_card_destroyed_in_its_own_drag_start_leaves_the_pointer_usable()
    {
        var card = _stage["card"];
        var bomb = card.AddComponent<Bomb>();
        // The bomb is bound beside the reports that go to the journal, so BeginDrag is still
        // written although the same report destroys the card. After that the card must get neither
        // EndDrag nor Leave, and the closing press on the front object must count as a fresh
        // click, which shows that no half-finished drag is left behind.
        card.GetComponent<PointerEvents>()!.Bind(PointerReport.BeginDrag, bomb, nameof(Bomb.Explode));

        _stage.Play("@card down @card+20 @target up @frontOnly down up");

        Assert.Equal("card.Enter card.BeginDrag place.Enter place.Leave target.Enter target.Leave front.Enter front.Click", _stage.Journal.Text);
    }

    [Fact]
    public void A_card_waiting_for_its_delayed_destruction_can_still_be_dragged_and_dropped()
    {
        // Until the delay of 0.6 runs out the card is still a full member of the scene. The
        // reports must therefore equal those of an ordinary drop on the target; treating the card
        // as gone from the moment of the call would drop its EndDrag and Leave.
        _stage.Host.World.Destroy(_stage["card"], 0.6f);

        _stage.Play("@card down @card+20 @target up");

        Assert.Equal("card.Enter card.BeginDrag place.Enter place.Leave target.Enter card.EndDrag card.Leave target.Leave card.Enter", _stage.Journal.Text);
    }

    [Theory]
    [InlineData("@card down @card+20 @target up", "place.Enter place.Leave target.Enter")]
    [InlineData("@card down up", "place.Enter place.Click")]
    public void A_card_no_longer_selectable_is_never_hit_and_the_pointer_reaches_what_lies_below(string script, string reports)
    {
        // A card that is not interactable is passed over in the search for what lies under the
        // pointer; it does not swallow the input. The place below gets the Enter and even the
        // Click, and as the place cannot be dragged, no drag begins.
        _stage["card"].AddComponent<Selectable>().Interactable = false;

        _stage.Play(script);

        Assert.Equal(reports, _stage.Journal.Text);
        Assert.Null(_stage.Host.World.Pointer.Dragged);
    }

    [Fact]
    public void A_hovered_card_that_stops_being_selectable_gets_its_leave_under_a_still_pointer()
    {
        var selectable = _stage["card"].AddComponent<Selectable>();
        _stage.Play("@card");

        selectable.Interactable = false;
        // No input arrives in this frame. The Leave and the new Enter can come only if the frame
        // looks again at what lies under the resting pointer.
        _stage.Host.Step();

        Assert.Equal("card.Enter card.Leave place.Enter", _stage.Journal.Text);
    }

    [Fact]
    public void A_hovered_object_that_goes_gets_no_leave_and_what_lies_below_gets_its_enter()
    {
        _stage.Play("@card");
        // Unlike a card that merely stops being selectable, a destroyed one can no longer be told
        // anything, so the place's Enter follows the card's with no Leave between.
        _stage.Host.World.Destroy(_stage["card"]);

        _stage.Host.Step();

        Assert.Equal("card.Enter place.Enter", _stage.Journal.Text);
    }

    [Fact]
    public void Hover_follows_an_object_that_glides_under_a_still_pointer()
    {
        var card = _stage["card"];
        card.AddComponent<MoveToTarget>();
        _stage.Play("@target");

        // The pointer rests on the target while the card glides there. Thirty frames of 1/60 make
        // half a second, enough for the card to arrive and cover the target, which then gets its
        // Leave.
        card.GetComponent<MoveToTarget>()!.StartMove(_stage["target"]);
        _stage.Host.StepFrames(30, 1 / 60f);

        Assert.Equal("target.Enter target.Leave card.Enter", _stage.Journal.Text);
    }

    // A panel that opens during a frame's updates lies over the target when the release comes,
    // though the pointer has not moved since: the drop must find the panel, not the target.
    [Fact]
    public void A_release_where_the_pointer_stands_still_goes_to_what_lies_there_now()
    {
        _stage.Play("@card down @card+20 @target");
        _stage.Host.World.SceneRoot.Box("cover", 500, 600, 200, 200);
        _stage.Journal.Clear();

        _stage.Play("up");

        // The target's Leave stands before EndDrag here, whereas an ordinary drop brings it
        // afterwards: the hover is brought up to date before the release is handled. The cover has
        // no reports bound to the journal, and as it lies over the dropped card, the card gets no
        // closing Enter.
        Assert.Equal("target.Leave card.EndDrag card.Leave", _stage.Journal.Text);
    }

    [Theory]
    [InlineData("@card down @card+20 @target", "@frontOnly up down up", "card.Leave target.Leave front.Enter front.Click")]
    [InlineData("@card down", "@target up", "card.Leave target.Enter")]
    public void A_cancelled_press_drops_nothing_and_its_release_clicks_nothing(string before, string after, string reports)
    {
        var card = _stage["card"];
        _stage.Play(before);
        _stage.Journal.Clear();

        _stage.Host.World.Pointer.CancelPress();
        // Read before any further input, so it shows that the cancel itself stops the card from
        // following, not the later release.
        var follows = card.GetComponent<FollowPointer>()!.IsFollowing;
        // In the first case the release right after the cancel must bring no click, while the full
        // press that follows it must. In the second the press had not yet become a drag, and the
        // move to the target must not turn it into one.
        _stage.Play(after);

        Assert.Equal(reports, _stage.Journal.Text);
        Assert.False(follows);
        Assert.Null(_stage.Host.World.Pointer.Dragged);
    }

    [Fact]
    public void A_paused_game_takes_no_pointer_but_what_runs_while_paused_does()
    {
        _stage["button"].RunsWhilePaused = true;
        _stage.Play("@card");
        _stage.Host.World.Pause();

        // While paused, the card loses its hover and the press on it starts no drag, and the
        // target stays silent as the pointer crosses it. Only the button answers, when the pointer
        // reaches the panel that covers it.
        _stage.Play("down @card+20 up @target @panel");
        _stage.Host.World.Resume();
        // The same spot that gave nothing during the pause must bring the target's Enter after it.
        _stage.Play("@target");

        // The panel over the button does not run while paused, so it neither takes the pointer nor stands in its way.
        Assert.Equal("card.Enter card.Leave button.Enter button.Leave target.Enter", _stage.Journal.Text);
        Assert.Null(_stage.Host.World.Pointer.Dragged);
    }

    internal sealed class Bomb : Component
    {
        /// <summary>
        /// Destroys the object this component sits on. The tests bind it by name to a report of
        /// that same object, so it runs while the pointer is still handling the report.
        /// </summary>
        public void Explode() => Destroy(SceneObject);
    }
}
