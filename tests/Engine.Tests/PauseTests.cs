/*
 * Checks that timed calls, glides, fades and delayed destruction stop at World.Pause and go on
 * after Resume. The scene has a board that pauses and a menu marked RunsWhilePaused. A typical
 * test starts something, pauses, steps for longer than it would still need, and then counts the
 * frames it takes after resuming.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>A paused game stands still, but for what runs while paused; resumed, it goes on where it stopped.</summary>
public sealed class PauseTests
{
    private const float Dt = 0.1f;
    private readonly Journal _journal = new();
    private readonly HeadlessHost _host;
    private readonly Probe _board;
    private readonly Probe _menu;

    public PauseTests()
    {
        Probe board = null!, menu = null!;
        _host = Stage.Host(root =>
        {
            board = root.AddProbe("board", _journal);
            board.SceneObject.Box("card", 100, 100, 100, 140).AddComponent<MoveToTarget>();
            board.SceneObject.Box("home", 500, 100, 100, 140);
            menu = root.AddProbe("menu", _journal);
            menu.SceneObject.RunsWhilePaused = true;
        });
        _board = board;
        _menu = menu;
        // Silences both probes, so a test records only the one it gives the journal back to.
        // Entries from waking and starting stay in the journal, and updates may join them, hence
        // the .Ping filter below.
        _board.Journal = _menu.Journal = null;
    }

    private string Pings => string.Join(" ", _journal.Entries.Where(e => e.EndsWith(".Ping", StringComparison.Ordinal)));

    /// <summary>
    /// The card is the first Box added to the board and home the second, so Children[0] here and
    /// Children[1] below depend on that order.
    /// </summary>
    private SceneObject Card => _board.SceneObject.Children[0];

    [Fact]
    public void Game_time_stands_still_while_paused_and_frames_go_on()
    {
        _host.StepFrames(10, Dt);
        var (now, frames) = (_host.World.Time.Now, _host.World.Time.FrameCount);

        _host.World.Pause();
        _host.StepFrames(50, Dt);

        Assert.Equal(now, _host.World.Time.Now);
        Assert.Equal(0f, _host.World.Time.DeltaTime);
        Assert.Equal(frames + 50, _host.World.Time.FrameCount);
        _host.World.Resume();
        _host.Step(Dt);
        Assert.Equal(now + Dt, _host.World.Time.Now, 5);
    }

    [Fact]
    public void A_timed_call_waits_out_the_pause_and_falls_due_after_the_rest_of_its_delay()
    {
        _board.Journal = _journal;
        // Three frames use 0.3 s and two after the pause make 0.5 s, still short of 0.55; the next
        // reaches 0.6 and the call falls due. A delay between two steps keeps rounding from
        // deciding the frame.
        _board.Invoke(nameof(Probe.Ping), 0.55f);
        _host.StepFrames(3, Dt);

        _host.World.Pause();
        _host.StepFrames(20, Dt);
        var whilePaused = Pings;
        _host.World.Resume();
        _host.StepFrames(2, Dt);
        var soon = Pings;
        _host.StepFrames(1, Dt);

        Assert.Equal(("", ""), (whilePaused, soon));
        Assert.Equal("board.Ping", Pings);
    }

    [Fact]
    public void What_runs_while_paused_keeps_its_timed_calls_and_animations()
    {
        _menu.Journal = _journal;
        var pulse = _menu.SceneObject.Box("button", 300, 300, 100, 50).AddComponent<FadeOut>();
        _host.World.Pause();

        _menu.Invoke(nameof(Probe.Ping), 0.3f);
        pulse.Play();
        _host.StepFrames(3, Dt);

        Assert.Equal("menu.Ping", Pings);
        // An even half-second fade after 0.3 s: 1 - 0.3 / 0.5 = 0.4. The button has no flag of its
        // own and runs because its parent, the menu, does.
        Assert.Equal(0.4f, pulse.Alpha, 4);
    }

    [Fact]
    public void A_glide_and_a_fade_hold_where_they_are_and_finish_once_resumed()
    {
        var glide = Card.GetComponent<MoveToTarget>()!;
        var fade = Card.AddComponent<FadeOut>();
        glide.StartMove(_board.SceneObject.Children[1]);
        fade.Play();
        _host.StepFrames(2, Dt);
        var (at, alpha) = (Card.WorldPosition, fade.Alpha);

        _host.World.Pause();
        _host.StepFrames(20, Dt);

        Assert.Equal((at, alpha), (Card.WorldPosition, fade.Alpha));
        _host.World.Resume();
        // Two frames before the pause and three after make 0.5 s, enough for both glide and fade.
        _host.StepFrames(3, Dt);
        Assert.Equal((new System.Numerics.Vector2(500, 100), 0f), (Card.WorldPosition, fade.Alpha));
    }

    [Fact]
    public void A_delayed_destruction_waits_out_the_pause()
    {
        var card = Card;
        _host.World.Destroy(card, 0.2f);
        _host.World.Pause();

        // One second of paused frames, well past the 0.2 s delay; two frames after resuming use it
        // up.
        _host.StepFrames(10, Dt);

        Assert.False(card.IsDestroyed);
        _host.World.Resume();
        _host.StepFrames(2, Dt);
        Assert.True(card.IsDestroyed);
    }

    [Fact]
    public void A_scene_load_ends_the_pause()
    {
        _host.World.Pause();

        // No step follows, so the load itself must lift the pause.
        _host.World.Scenes.LoadImmediately(0);

        Assert.False(_host.World.Time.IsPaused);
    }
}
