/*
 * Checks how long a MoveToTarget glide takes, how it slows, and what happens when it is retargeted
 * or the pointer drags the card. The constructor puts the card under hand and the slots under
 * board, so a glide crosses parents and results are compared in world positions. The timing tests
 * look at the card one frame before the end and again at the end. FollowPointer and PointerEvents
 * on the card let the host's pointer drag it.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class MoveToTargetTests
{
    private readonly HeadlessHost _host;
    private readonly SceneObject _card;
    private readonly SceneObject _slotA;
    private readonly SceneObject _slotB;
    private readonly MoveToTarget _glide;

    public MoveToTargetTests()
    {
        SceneObject card = null!, slotA = null!, slotB = null!;
        _host = Stage.Host(root =>
        {
            var board = root.CreateChild("board", new Vector2(360, 640));
            slotA = board.CreateChild("slotA", new Vector2(-200, -300));
            slotB = board.CreateChild("slotB", new Vector2(200, 300));
            // World positions are slotA (160, 340), slotB (560, 940) and card (37.5, 1100.25). To
            // land on slotA the card's local position must become (122.5, -760.25).
            var hand = root.CreateChild("hand", new Vector2(37.5f, 1100.25f));
            card = hand.Box("card", 0, 0, 100, 140);
            card.AddComponent<MoveToTarget>();
            card.AddComponent<FollowPointer>();
            card.AddComponent<PointerEvents>();
        });
        (_card, _slotA, _slotB) = (card, slotA, slotB);
        _glide = card.GetComponent<MoveToTarget>()!;
    }

    /// <summary>
    /// Step length times frames is 0.5 s, except in the last case, where a single 1 s step
    /// overshoots the half second and must still land exactly. There frames - 1 is 0, so before
    /// equals start.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 30)]
    [InlineData(1 / 120f, 60)]
    [InlineData(0.05f, 10)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 1)]
    public void A_glide_takes_half_a_second_and_ends_exactly_on_the_target(float dt, int frames)
    {
        var start = _card.WorldPosition;
        _glide.StartMove(_slotA);

        _host.StepFrames(frames - 1, dt);
        var before = _card.WorldPosition;
        _host.Step(dt);

        Assert.NotEqual(_slotA.WorldPosition, before);
        Assert.True(Vector2.Distance(start, before) < Vector2.Distance(start, _slotA.WorldPosition));
        Assert.Equal(_slotA.WorldPosition, _card.WorldPosition);
        Assert.False(_glide.IsMoving);
    }

    [Fact]
    public void A_glide_eases_out_fast_at_first_and_slow_at_the_end()
    {
        var start = _card.WorldPosition;
        var total = Vector2.Distance(start, _slotA.WorldPosition);
        _glide.StartMove(_slotA);

        var covered = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            _host.Step(0.1f);
            covered.Add(Vector2.Distance(start, _card.WorldPosition) / total);
        }
        // Turns running totals into the way covered per step, the first total being the first
        // step. The list must already be in descending order, so no step may exceed the one
        // before.
        var steps = covered.Zip(covered.Skip(1), (a, b) => b - a).Prepend(covered[0]).ToList();

        Assert.True(covered[2] > 0.5f, $"only {covered[2]:P0} of the way at half time");
        Assert.Equal(steps.OrderByDescending(s => s), steps);
    }

    [Fact]
    public void Pointed_elsewhere_mid_flight_it_heads_for_the_last_target_and_takes_half_a_second_from_there()
    {
        _glide.StartMove(_slotA);
        _host.StepFrames(10, 1 / 60f);

        _glide.StartMove(_slotB);
        _host.StepFrames(29, 1 / 60f);
        var before = _card.WorldPosition;
        _host.Step();

        Assert.NotEqual(_slotB.WorldPosition, before);
        Assert.Equal(_slotB.WorldPosition, _card.WorldPosition);
        // Another half second, in which the abandoned glide to slotA must not pull the card away.
        _host.StepFrames(30, 1 / 60f);
        Assert.Equal(_slotB.WorldPosition, _card.WorldPosition);
    }

    [Fact]
    public void A_glide_asked_for_while_the_card_follows_the_pointer_is_ignored()
    {
        var pointer = _host.Pointer;
        // The pointer takes the card at its own position, so the grab offset is zero and the card
        // must end up exactly under the pointer.
        pointer.MoveTo(_card);
        pointer.Press();
        pointer.MoveTo(new Vector2(400, 800));

        _glide.StartMove(_slotA);
        _host.StepFrames(40, 1 / 60f);

        Assert.False(_glide.IsMoving);
        Assert.Equal(new Vector2(400, 800), _card.WorldPosition);
    }

    [Fact]
    public void A_drag_stops_a_glide_under_way_and_a_glide_after_the_drop_runs()
    {
        var pointer = _host.Pointer;
        _glide.StartMove(_slotA);
        _host.StepFrames(5, 1 / 60f);

        pointer.MoveTo(_card);
        pointer.Press();
        pointer.MoveTo(new Vector2(400, 800));
        // The offset between card and pointer would change if the glide still ran during the next
        // 40 frames, which are more than a whole glide needs.
        var grabbed = _card.WorldPosition - pointer.Position;
        _host.StepFrames(40, 1 / 60f);
        var whileDragged = _card.WorldPosition - pointer.Position;
        pointer.Release();
        _glide.StartMove(_slotB);
        _host.StepFrames(30, 1 / 60f);

        Assert.Equal(grabbed, whileDragged);
        Assert.Equal(_slotB.WorldPosition, _card.WorldPosition);
    }

    [Fact]
    public void A_glide_home_asked_for_by_the_drop_itself_runs()
    {
        var home = _card.AddComponent<GoHome>();
        home.Slot = _slotB;
        // StartMove is ignored while the card follows the pointer, so the following must have
        // ended before this EndDrag binding runs.
        _card.GetComponent<PointerEvents>()!.Bind(PointerReport.EndDrag, home, nameof(GoHome.MoveBack));

        _host.Pointer.DragTo(_card, new Vector2(400, 800));
        _host.StepFrames(30, 1 / 60f);

        Assert.Equal(_slotB.WorldPosition, _card.WorldPosition);
    }

    /// <summary>Sends its card to its slot when the drop ends, as the game's cards do.</summary>
    internal sealed class GoHome : Component
    {
        public SceneObject? Slot { get; set; }

        public void MoveBack() => GetComponent<MoveToTarget>()!.StartMove(Slot!);
    }
}
