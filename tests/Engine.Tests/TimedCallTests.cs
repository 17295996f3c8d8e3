/*
 * Checks calls that a component asks to have made by name after a delay: the frame they run in,
 * their order, and what happens when the object is gone, the name is unknown or the method throws.
 * A single probe on a small host writes its updates and pings to a journal. The constructor takes
 * the journal away from the probe, and a test gives it back when it wants the record to begin. All
 * time comes from the step lengths passed to the host, so no test waits on a clock.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class TimedCallTests
{
    private readonly Journal _journal = new();
    private readonly Hosting.HeadlessHost _host;
    private readonly Probe _probe;

    public TimedCallTests()
    {
        Probe probe = null!;
        // The lambda runs within Stage.Host, so the probe is set by the time the field takes it.
        _host = Stage.Host(root => probe = root.AddProbe("p", _journal));
        _probe = probe;
        _probe.Journal = null;
        _journal.Clear();
    }

    [Theory]
    [InlineData(0.6f, 0.06f, 10)]
    [InlineData(0.6f, 0.1f, 6)]
    [InlineData(0.6f, 1 / 60f, 36)]
    [InlineData(0.05f, 0.1f, 1)]
    [InlineData(0f, 1 / 60f, 1)]
    public void A_timed_call_runs_by_name_in_the_frame_its_delay_is_reached(float delay, float dt, int frames)
    {
        _probe.Invoke(nameof(Probe.Ping), delay);
        _probe.Journal = _journal;

        // Stops one frame short of the due one: for a delay of 0.6 and steps of 0.06 that is 9
        // frames, and the tenth must bring the call. A sum of 36 steps of 1/60 need not hit 0.6
        // exactly, so the timing has to bear rounding. For a delay of zero no frame is stepped
        // here.
        _host.StepFrames(frames - 1, dt);
        var before = _journal.Entries.Count(e => e == "p.Ping");
        // One frame would be enough for the call; the two extra ones show that it is not repeated.
        _host.StepFrames(3, dt);

        Assert.Equal(0, before);
        Assert.Equal(1, _journal.Entries.Count(e => e == "p.Ping"));
    }

    [Theory]
    [InlineData(0.6f, 1 / 60f)]
    [InlineData(0.6f, 0.06f)]
    [InlineData(0.5f, 0.1f)]
    public void Running_the_host_for_the_delay_brings_the_call_and_a_frame_less_does_not(float delay, float dt)
    {
        _probe.Invoke(nameof(Probe.Ping), delay);
        _probe.Journal = _journal;

        _host.Run(delay - dt, dt);
        var early = _journal.Entries.Contains("p.Ping");
        _host.Run(dt, dt);

        Assert.False(early);
        Assert.Contains("p.Ping", _journal.Entries);
    }

    [Fact]
    public void A_timed_call_runs_after_the_updates_of_its_frame()
    {
        _probe.Invoke(nameof(Probe.Ping), 0.1f);
        _probe.Journal = _journal;

        _host.Step(0.1f);

        Assert.Equal("p.Update p.Ping", _journal.Text);
    }

    [Fact]
    public void Nothing_happens_when_the_object_is_gone_by_then()
    {
        _probe.Journal = _journal;
        _probe.Invoke(nameof(Probe.Ping), 0.5f);
        // Puts the call under way, 0.1 s into its 0.5 s, before the object goes. The ten further
        // frames run well past the due time.
        _host.Step(0.1f);

        _host.World.Destroy(_probe.SceneObject);
        _host.StepFrames(10, 0.1f);

        Assert.DoesNotContain("p.Ping", _journal.Entries);
    }

    [Fact]
    public void An_unknown_method_name_fails_at_the_call()
    {
        // The name is looked up when the call is asked for, so a misspelling fails here, and the
        // message repeats it.
        var error = Assert.Throws<MissingMethodException>(() => _probe.Invoke("moveBak", 0.5f));

        Assert.Contains("moveBak", error.Message);
    }

    [Theory]
    [InlineData(0.5f, 0.3f, "p.Pong p.Ping")]
    [InlineData(0.3f, 0.3f, "p.Ping p.Pong")]
    [InlineData(0.2f, 0.3f, "p.Ping p.Pong")]
    public void Calls_due_in_one_frame_run_in_order_of_their_due_time_then_of_asking(float pingDelay, float pongDelay, string expected)
    {
        _probe.Invoke(nameof(Probe.Ping), pingDelay);
        _probe.Invoke(nameof(Probe.Pong), pongDelay);

        _host.Step(0.1f);
        _probe.Journal = _journal;
        // The first step leaves both calls waiting, and this long one takes the time from 0.1 to
        // 0.6, past both delays. With 0.5 and 0.3 Pong comes first although it was asked for
        // second; equal delays fall back to the order of asking.
        _host.Step(0.5f);

        Assert.Equal($"p.Update {expected}", _journal.Text);
    }

    [Fact]
    public void A_timed_call_can_ask_for_the_next_one()
    {
        var ticker = _probe.SceneObject.AddComponent<Ticker>();
        // Lets Start run, which asks for the first tick.
        _host.Step();

        _host.StepFrames(60, 1 / 60f);

        // A delay of 0.2 s is 12 frames of 1/60, so five ticks fit into the 60 frames. Time lost
        // between one tick and the next request would leave fewer.
        Assert.Equal(5, ticker.Ticks);
    }

    [Fact]
    public void A_fault_in_the_called_method_surfaces_as_itself()
    {
        var faulty = _probe.SceneObject.AddComponent<Faulty>();
        _host.Step();
        faulty.Invoke(nameof(Faulty.Fail), 0f);

        // Throws accepts the exact type alone, so an exception wrapped by the call through the
        // name would fail here.
        Assert.Throws<InvalidOperationException>(() => _host.Step());
    }

    internal sealed class Faulty : Component
    {
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A timed call reaches it on its component")]
        public void Fail() => throw new InvalidOperationException("the game's own fault");
    }

    internal sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected internal override void Start() => Invoke(nameof(Tick), 0.2f);

        internal void Tick()
        {
            Ticks++;
            // Each tick asks for the next, so the chain runs on for as long as its object lives.
            Invoke(nameof(Tick), 0.2f);
        }
    }
}
