/*
 * Checks what destroying an object does, at once or after a delay, to references, updates, drawing
 * and pointer hits. The constructor sets up a card with an icon child and a Probe that counts
 * updates, on top of a larger object named below. The tests destroy the card, step the host where
 * time matters, and then ask IsAlive, OrNull, the draw list or HitOwner for the result.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class DestructionTests
{
    private readonly Journal _journal = new();
    private readonly Hosting.HeadlessHost _host;
    private readonly SceneObject _card;
    private readonly SceneObject _icon;
    private readonly Probe _probe;

    public DestructionTests()
    {
        SceneObject card = null!;
        _host = Stage.Host(root =>
        {
            Recorder.Attach(root.Box("below", 100, 100, 200, 200), _journal);
            card = root.Box("card", 100, 100, 100, 100);
            Recorder.Attach(card, _journal);
            card.Box("icon", 0, 0, 20, 20);
            var probe = card.AddComponent<Probe>();
            probe.Id = "card";
            probe.Journal = _journal;
        });
        _card = card;
        // The icon is the card's only child, so index 0 finds it; a child added before it would
        // break this.
        _icon = card.Children[0];
        _probe = card.GetComponent<Probe>()!;
    }

    [Fact]
    public void Destroying_at_once_empties_every_reference_to_the_object_its_children_and_components()
    {
        _host.World.Destroy(_card);

        // Destroying the card alone must reach its child and its components too. The variables
        // still hold the objects, so emptiness is something IsAlive and OrNull report, not a null
        // reference.
        Assert.False(_card.IsAlive());
        Assert.False(_icon.IsAlive());
        Assert.False(_probe.IsAlive());
        Assert.Null(_card.OrNull());
        Assert.Null(_icon.GetComponent<Image>().OrNull());
        Assert.DoesNotContain(_card, _host.World.SceneRoot.Children);
    }

    /// <summary>
    /// Both extensions must accept a null receiver, so callers can treat a missing and a destroyed
    /// object alike.
    /// </summary>
    [Fact]
    public void Nothing_counts_as_empty_too()
    {
        SceneObject? none = null;

        Assert.False(none.IsAlive());
        Assert.Null(none.OrNull());
        Assert.True(_card.IsAlive());
        Assert.Same(_card, _card.OrNull());
    }

    /// <summary>
    /// Each row's frames times its step equals the delay, such as 10 * 0.06 = 0.6. The object must
    /// survive the frame before and be gone in the last, so rounding in the summed steps may not
    /// shift the moment by a frame.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.1f, 6)]
    [InlineData(0.6f, 1 / 60f, 36)]
    [InlineData(0.6f, 0.06f, 10)]
    [InlineData(0.5f, 1 / 120f, 60)]
    public void A_delayed_destruction_lands_in_the_frame_its_time_is_reached(float delay, float dt, int frames)
    {
        _host.World.Destroy(_card, delay);

        _host.StepFrames(frames - 1, dt);
        var aliveBefore = _card.IsAlive() && _icon.IsAlive();
        _host.Step(dt);

        Assert.True(aliveBefore);
        Assert.False(_card.IsAlive());
        Assert.False(_icon.IsAlive());
    }

    [Fact]
    public void An_object_waiting_for_its_delayed_destruction_still_updates_draws_and_takes_the_pointer()
    {
        _host.World.Destroy(_card, 0.6f);
        // Thirty frames of 1/60 s make 0.5 s, which stops short of the 0.6 s delay, so the card is
        // still waiting.
        _host.StepFrames(30, 1 / 60f);

        Assert.Equal(30, _probe.Updates);
        Assert.Contains(new DrawListBuilder().Build(_host.World), c => c.Rect == _card.WorldRect);
        Assert.Same(_card, HitOwner(_card.WorldPosition));
    }

    [Fact]
    public void A_destroyed_object_is_neither_updated_drawn_nor_hit()
    {
        // One step before the destruction lets the probe count an update, so the later comparison
        // starts from a probe known to run.
        _host.Step();
        var updates = _probe.Updates;

        _host.World.Destroy(_card);
        _host.StepFrames(3, 1 / 60f);

        Assert.Equal(updates, _probe.Updates);
        var drawn = new DrawListBuilder().Build(_host.World);
        // Only the lower object is left: centred on (100, 100) and 200 wide and high, it spans
        // from (0, 0).
        Assert.Equal([new Rect(0, 0, 200, 200)], drawn.Select(c => c.Rect));
        // The same point belonged to the card before; now the hit falls through to what lay
        // beneath it.
        Assert.Equal("below", HitOwner(new Vector2(100, 100))?.Name);
    }

    [Fact]
    public void Destroying_twice_or_after_a_delayed_destruction_is_harmless()
    {
        // The delayed request stays pending while the icon and then the card are destroyed
        // directly, the card twice. The 20 frames, about 0.33 s, then carry time past 0.2 s, when
        // that request comes due for an object already gone.
        _host.World.Destroy(_card, 0.2f);
        _host.World.Destroy(_icon);
        _host.World.Destroy(_card);
        _host.World.Destroy(_card);
        _host.StepFrames(20, 1 / 60f);

        Assert.False(_card.IsAlive());
        Assert.Single(_host.World.SceneRoot.Children);
    }

    /// <summary>
    /// Gives the object that the pointer would reach at the point, or null when nothing is hit.
    /// </summary>
    private SceneObject? HitOwner(Vector2 p) => _host.World.Pointer.HitTest(p)?.SceneObject;
}
