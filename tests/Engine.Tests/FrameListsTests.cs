/*
 * Checks the counts in World.Frames and what a frame does to gliding and fading objects. The
 * constructor builds one scene; the build callback has run by the time Stage.Host returns, so card
 * and slot can be read right after it. The tests then start or stop something, step the host and
 * compare positions, counts or journal text. xUnit makes a new instance for each test, so host and
 * journal start afresh.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>A frame works through what updates and what moves, not through the whole tree.</summary>
public sealed class FrameListsTests
{
    private readonly Journal _journal = new();
    private readonly HeadlessHost _host;
    private readonly SceneObject _card;
    private readonly SceneObject _slot;

    public FrameListsTests()
    {
        SceneObject card = null!, slot = null!;
        _host = Stage.Host(root =>
        {
            // Fifty idle fades, with the card's unstarted glide and animator, are what the counts
            // must leave out: after one step they read 1 updating, the probe, and 0 moving.
            for (var i = 0; i < 50; i++) root.Box($"still {i}", i, i, 10, 10).AddComponent<FadeOut>();
            root.AddProbe("probe", _journal);
            slot = root.CreateChild("slot", new Vector2(500, 500));
            card = root.Box("card", 0, 0, 100, 140);
            card.AddComponent<MoveToTarget>();
            card.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, 0.3f)];
        });
        (_card, _slot) = (card, slot);
    }

    private FrameLists Frames => _host.World.Frames;

    [Fact]
    public void Only_components_with_an_update_of_their_own_and_playing_animations_take_part()
    {
        _host.Step();
        Assert.Equal((1, 0), (Frames.Updating, Frames.Moving));

        _card.GetComponent<MoveToTarget>()!.StartMove(_slot);
        _card.GetComponent<Animator>()!.SetTrigger("hit");
        Assert.Equal(2, Frames.Moving);

        // At 1/60 s, 20 frames outlast the 0.3 s clip (18 frames) but not the half-second glide
        // (30 frames), so one remains; 40 frames outlast both.
        _host.StepFrames(20, 1 / 60f);
        Assert.Equal(1, Frames.Moving);
        _host.StepFrames(20, 1 / 60f);
        Assert.Equal(0, Frames.Moving);
        Assert.Equal(_slot.WorldPosition, _card.WorldPosition);
    }

    [Fact]
    public void A_glide_on_a_hidden_object_waits_and_goes_on_when_it_is_shown_again()
    {
        var glide = _card.GetComponent<MoveToTarget>()!;
        glide.StartMove(_slot);
        _host.StepFrames(6, 1 / 60f);
        var halted = _card.WorldPosition;

        _card.SetActive(false);
        _host.StepFrames(60, 1 / 60f);
        Assert.Equal(halted, _card.WorldPosition);
        Assert.True(glide.IsMoving);

        // Six frames before hiding and 24 after make up the glide's 30; the 60 hidden ones must
        // not count.
        _card.SetActive(true);
        _host.StepFrames(24, 1 / 60f);
        Assert.Equal(_slot.WorldPosition, _card.WorldPosition);
        Assert.False(glide.IsMoving);
    }

    [Fact]
    public void A_glide_restarted_after_it_landed_runs_again_and_only_once_per_frame()
    {
        var glide = _card.GetComponent<MoveToTarget>()!;
        glide.StartMove(_slot);
        _host.StepFrames(30, 1 / 60f);
        var home = _host.World.SceneRoot.CreateChild("home", new Vector2(100, 100));

        glide.StartMove(home);
        // The second request must not enter the glide twice: advanced twice a frame, it would be
        // home after about 15 frames instead of 30.
        glide.StartMove(home);
        _host.StepFrames(29, 1 / 60f);

        Assert.Equal(1, Frames.Moving);
        Assert.NotEqual(home.WorldPosition, _card.WorldPosition);
        _host.Step(1 / 60f);
        Assert.Equal(home.WorldPosition, _card.WorldPosition);
    }

    [Fact]
    public void A_destroyed_component_leaves_the_frames_and_is_never_updated_again()
    {
        _host.Step();
        var probe = _host.World.SceneRoot.Children.Single(o => o.Name == "probe");

        _host.World.Destroy(probe);
        // Cleared after Destroy, so the entries from waking, starting and the first step are gone
        // and a later update would show.
        _journal.Clear();
        _host.StepFrames(3, 1 / 60f);

        Assert.Equal("", _journal.Text);
        Assert.Equal(0, Frames.Updating);
    }

    [Fact]
    public void An_animation_on_a_template_never_plays()
    {
        var template = _host.World.CreateTemplate("template");
        var fade = template.AddComponent<FadeOut>();

        fade.Play();
        _host.StepFrames(60, 1 / 60f);

        Assert.Equal(0, Frames.Moving);
        Assert.Equal(1f, fade.Alpha);
    }
}
