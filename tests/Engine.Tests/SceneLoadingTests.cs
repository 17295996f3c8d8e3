/*
 * Checks when a requested scene takes over and what outlives the old one. The constructor
 * registers two small scenes and starts a host in scene 0; their probes write each Awake, Start,
 * Update and timed call to a shared journal. A load only notes the wish, and the swap happens at
 * the end of the next frame stepped, so the tests call Step after Load before they look at the
 * result.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class SceneLoadingTests
{
    private readonly Journal _journal = new();
    private readonly HeadlessHost _host;

    public SceneLoadingTests()
    {
        _host = new HeadlessHost(scenes =>
        {
            scenes.Register(0, root =>
            {
                // The tests reach these two by position, title as child 0 and loader as child 1,
                // so the order of creation matters.
                root.AddProbe("title", _journal);
                root.CreateChild("loader").AddComponent<Loader>();
            });
            scenes.Register(1, root =>
            {
                var board = root.AddProbe("board", _journal);
                // The card hangs under the board, not under the root. That is why the root of
                // scene 1 has a single child, and it lets the tests see that a parent wakes and
                // starts before its child.
                board.SceneObject.AddProbe("card", _journal);
            });
        }, 0);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_replaces_the_scene_at_its_end()
    {
        var title = _host.World.SceneRoot.Children[0];
        // Lets scene 0 get through its first frame, so that the journal, once cleared, holds
        // nothing of its start.
        _host.Step();
        _journal.Clear();

        _host.World.SceneRoot.Children[1].GetComponent<Loader>()!.Next = 1;
        _host.Step();

        Assert.False(title.IsAlive());
        Assert.Equal(1, _host.World.Scenes.CurrentIndex);
        Assert.Equal(["board"], _host.World.SceneRoot.Children.Select(c => c.Name));
        // The title still gets its Update in the frame that asks for the load. Both new objects
        // are awake before either starts, and neither is updated in this frame.
        Assert.Equal("title.Update board.Awake card.Awake board.Start card.Start", _journal.Text);
    }

    [Fact]
    public void The_new_scene_updates_from_the_next_frame_on()
    {
        _host.World.Scenes.Load(1);
        _host.Step();
        _journal.Clear();

        _host.Step();

        Assert.Equal("board.Update card.Update", _journal.Text);
    }

    [Fact]
    public void Kept_objects_survive_and_keep_updating_while_the_rest_goes()
    {
        var title = _host.World.SceneRoot.Children[0];
        var loader = _host.World.SceneRoot.Children[1];
        // Made as a child of the loader on purpose: the loader must go with the scene while its
        // former child lives on, so keeping an object has to free it from its parent's fate.
        var music = loader.CreateChild("music");
        _host.World.DontDestroyOnLoad(music);
        var probe = music.AddComponent<Probe>();
        probe.Id = "music";
        probe.Journal = _journal;

        _host.World.Scenes.Load(1);
        _host.Step();
        _journal.Clear();
        _host.Step();

        Assert.True(music.IsAlive());
        Assert.False(title.IsAlive());
        Assert.False(loader.IsAlive());
        Assert.Contains("music.Update", _journal.Entries);
    }

    [Fact]
    public void Loading_the_same_scene_again_builds_it_afresh()
    {
        var first = _host.World.SceneRoot.Children[0];

        _host.World.Scenes.Load(0);
        _host.Step();

        Assert.False(first.IsAlive());
        Assert.NotSame(first, _host.World.SceneRoot.Children[0]);
        Assert.Equal("title", _host.World.SceneRoot.Children[0].Name);
    }

    [Fact]
    public void Timed_calls_of_the_old_scene_die_with_it_and_those_of_kept_objects_go_on()
    {
        var title = _host.World.SceneRoot.Children[0].GetComponent<Probe>()!;
        var kept = _host.World.SceneRoot.CreateChild("kept").AddComponent<Probe>();
        kept.Id = "kept";
        kept.Journal = _journal;
        _host.World.DontDestroyOnLoad(kept.SceneObject);
        title.Invoke(nameof(Probe.Ping), 0.3f);
        kept.Invoke(nameof(Probe.Ping), 0.3f);

        _host.World.Scenes.Load(1);
        // Thirty frames of 1/60 make 0.5 s, well past the 0.3 s delay. The scene changes at the
        // end of the first frame, long before either call is due, so the title's call has to be
        // dropped by then.
        _host.StepFrames(30, 1 / 60f);

        Assert.DoesNotContain("title.Ping", _journal.Entries);
        Assert.Contains("kept.Ping", _journal.Entries);
    }

    [Fact]
    public void An_unregistered_scene_index_fails_at_the_call()
    {
        // Only 0 and 1 are registered. The error has to come from Load itself, while the caller is
        // still on the stack, and not from a later Step.
        Assert.Throws<ArgumentOutOfRangeException>(() => _host.World.Scenes.Load(2));
    }

    /// <summary>Asks for a scene load from its update, as a button handler would.</summary>
    internal sealed class Loader : Component
    {
        /// <summary>
        /// Null asks for nothing. Once set, the wish is repeated at each update until the loader
        /// goes with its scene.
        /// </summary>
        public int? Next { get; set; }

        protected internal override void Update()
        {
            if (Next is { } index) World.Scenes.Load(index);
        }
    }
}
