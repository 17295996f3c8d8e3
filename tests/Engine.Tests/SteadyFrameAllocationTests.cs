/*
 * Measures the memory that frames allocate and demands exactly zero, for an idle scene, a long
 * drag, and glides with effects. The constructor builds a scene with reports, labels, movement and
 * animation. Every test hands AllocatedOver an action to run before each frame; it plays all
 * frames once to warm up, then plays them again between two readings of the allocation counter.
 * Anything a test needs to create must exist before that call or be created during the warm-up.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>A frame of steady play (update and draw list) must not feed the garbage collector.</summary>
public sealed class SteadyFrameAllocationTests
{
    /// <summary>
    /// The first three points are the positions of the three places, the last two lie clear of
    /// them. One round therefore enters and leaves every place once.
    /// </summary>
    private static readonly Vector2[] DragPath = [new(100, 300), new(300, 300), new(500, 300), new(300, 600), new(650, 1200)];

    private readonly HeadlessHost _host;
    private readonly DrawListBuilder _draw = new();
    private readonly SceneObject _card;
    private readonly Counter _counter;

    public SteadyFrameAllocationTests()
    {
        // The readonly fields cannot be set inside the lambda, so locals carry the objects out.
        // The null holds only until Stage.Host has run the lambda, which it does before returning.
        SceneObject card = null!;
        Counter counter = null!;
        _host = Stage.Host(root =>
        {
            counter = root.CreateChild("hooks").AddComponent<Counter>();
            for (var i = 0; i < 3; i++)
            {
                // Enter calls a method without an argument and Leave one with a fixed argument, so
                // both ways of binding are covered by the measurement.
                root.Box($"place{i}", 100 + 200 * i, 300, 160, 200).AddComponent<PointerEvents>()
                    .Bind(PointerReport.Enter, counter, nameof(Counter.Count))
                    .Bind(PointerReport.Leave, counter, nameof(Counter.CountReport), PointerReport.Leave);
            }
            card = root.Box("card", 300, 600, 100, 140);
            card.CreateChild("value", default, new Vector2(30, 30)).AddComponent<Label>().Text = "3";
            card.AddComponent<FollowPointer>();
            card.AddComponent<MoveToTarget>();
            card.AddComponent<FadeOut>();
            card.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, 0.3f)];
            card.AddComponent<PointerEvents>()
                .Bind(PointerReport.BeginDrag, counter, nameof(Counter.Count))
                .Bind(PointerReport.EndDrag, counter, nameof(Counter.Count));
        });
        (_card, _counter) = (card, counter);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Assert.Equal(0, AllocatedOver(120, _ => { }));
    }

    [Fact]
    public void A_frame_of_dragging_across_places_allocates_nothing()
    {
        _host.Pointer.MoveTo(_card);
        _host.Pointer.Press();
        // Forty units go past the drag threshold, so the drag is already under way when the
        // warm-up begins.
        _host.Pointer.MoveTo(_card.WorldPosition + new Vector2(0, -40));

        var bytes = AllocatedOver(120, frame => _host.World.Pointer.Move(DragPath[frame % DragPath.Length]));

        Assert.Equal(0, bytes);
        // Zero bytes would prove nothing if the drag had reached no place. A round of five points
        // brings six reports, three Enters and three Leaves, so the 240 frames of warm-up and
        // measurement give about 288.
        Assert.True(_counter.Reports > 100, $"only {_counter.Reports} reports: the drag crossed too little");
    }

    [Fact]
    public void Frames_with_glides_and_blows_allocate_nothing()
    {
        // Collected up front, because the query and its array would otherwise count as allocations
        // of the frame.
        var slots = _host.World.SceneRoot.Children.Where(c => c.Name.StartsWith("place")).ToArray();

        var bytes = AllocatedOver(120, frame =>
        {
            // Acts on frames 0, 20, 40 and so on up to 100, which sends the card to places 0, 1,
            // 2, 0, 1, 2.
            if (frame % 20 != 0) return;
            _card.GetComponent<MoveToTarget>()!.StartMove(slots[frame / 20 % slots.Length]);
            _card.GetComponent<Animator>()!.SetTrigger("hit");
        });

        Assert.Equal(0, bytes);
    }

    /// <summary>Bytes allocated over <paramref name="frames"/> frames, after as many frames to warm up.</summary>
    private long AllocatedOver(int frames, Action<int> beforeFrame)
    {
        for (var i = 0; i < frames; i++) Frame(i, beforeFrame);
        // The counter covers the current thread alone, so other tests running side by side do not
        // disturb it. The second pass repeats the same frame numbers as the first, so buffers that
        // grow and objects made on first use are already there.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) Frame(i, beforeFrame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Frame(int i, Action<int> beforeFrame)
    {
        // Input goes in before the step that handles it, and the draw list is built from the state
        // the step leaves.
        beforeFrame(i);
        _host.Step();
        _draw.Build(_host.World);
    }

    internal sealed class Counter : Component
    {
        public int Reports { get; private set; }

        public void Count() => Reports++;

        /// <summary>
        /// Counts only when the argument arrives as bound, so a lost or wrong argument would show
        /// up as too few reports.
        /// </summary>
        public void CountReport(PointerReport report) => Reports += report == PointerReport.Leave ? 1 : 0;
    }
}
