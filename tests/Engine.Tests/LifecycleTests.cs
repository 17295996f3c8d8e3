/*
 * Checks when Awake, Start and Update run for scene objects, hidden objects and copies, and how a
 * component can register itself as a single instance. Probes write their calls into a journal,
 * whose text is compared as one ordered line. Creating the host already loads scene 0 with its
 * waking and starting pass, so those entries exist before the first Step, while updates need a
 * step.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_loaded_scene_is_all_awake_before_anything_starts()
    {
        var journal = new Journal();
        Stage.Host(root =>
        {
            var a = root.AddProbe("a", journal);
            a.SceneObject.AddProbe("a1", journal);
            root.AddProbe("b", journal, active: false);
            root.AddProbe("c", journal);
        });

        // Depth first, parent before child. The inactive b wakes with the rest but does not start.
        Assert.Equal("a.Awake a1.Awake b.Awake c.Awake a.Start a1.Start c.Start", journal.Text);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update()
    {
        var journal = new Journal();
        var host = Stage.Host(root => root.AddProbe("a", journal));
        // Drops the a.Awake and a.Start already written, so a repeated Start would stand out among
        // the updates.
        journal.Clear();

        host.StepFrames(3, 1 / 60f);

        Assert.Equal("a.Update a.Update a.Update", journal.Text);
    }

    [Fact]
    public void An_inactive_object_starts_only_once_it_is_shown()
    {
        var journal = new Journal();
        Probe hidden = null!;
        var host = Stage.Host(root => hidden = root.AddProbe("h", journal, active: false));
        host.StepFrames(3, 1 / 60f);
        Assert.Equal("h.Awake", journal.Text);

        // Shown for two frames: Start, Update, Update. Hidden for one: nothing. Shown again: one
        // Update and no second Start.
        hidden.SceneObject.SetActive(true);
        host.StepFrames(2, 1 / 60f);
        hidden.SceneObject.SetActive(false);
        host.Step();
        hidden.SceneObject.SetActive(true);
        host.Step();

        Assert.Equal("h.Awake h.Start h.Update h.Update h.Update", journal.Text);
    }

    [Fact]
    public void An_object_shown_by_its_parent_starts_too()
    {
        var journal = new Journal();
        SceneObject panel = null!;
        var host = Stage.Host(root =>
        {
            panel = root.CreateChild("panel");
            panel.SetActive(false);
            // The button is active itself and held back only by its panel, so showing the panel
            // has to start it.
            panel.AddProbe("button", journal);
        });

        host.Step();
        Assert.Equal("button.Awake", journal.Text);
        panel.SetActive(true);
        host.Step();

        Assert.Equal("button.Awake button.Start button.Update", journal.Text);
    }

    [Fact]
    public void Copies_wake_before_Instantiate_returns_and_start_before_their_first_update()
    {
        var journal = new Journal();
        var host = Stage.Host(_ => { });
        var template = host.World.CreateTemplate("template");
        var probe = template.AddComponent<Probe>();
        probe.Id = "copy";
        probe.Journal = journal;

        host.World.Instantiate(template, host.World.SceneRoot);
        // Read before a step, so it shows that Awake ran inside Instantiate while Start waited for
        // the frame.
        var afterInstantiate = journal.Text;
        host.Step();

        Assert.Equal("copy.Awake", afterInstantiate);
        Assert.Equal("copy.Awake copy.Start copy.Update", journal.Text);
    }

    [Fact]
    public void A_copy_made_while_the_scene_starts_starts_in_that_same_pass()
    {
        var journal = new Journal();
        Stage.Host(root =>
        {
            var template = root.World.CreateTemplate("card");
            var probe = template.AddComponent<Probe>();
            probe.Id = "card";
            probe.Journal = journal;
            // Dealer copies the card from its own Start and no Step follows, so the card's Start
            // must come from the pass already running.
            root.CreateChild("dealer").AddComponent<Dealer>().Template = template;
        });

        Assert.Equal("card.Awake card.Start", journal.Text);
    }

    [Fact]
    public void The_first_live_instance_registers_and_a_destroyed_one_counts_as_none()
    {
        var host = new Hosting.HeadlessHost(scenes =>
        {
            scenes.Register(0, root =>
            {
                root.CreateChild("first").AddComponent<Single>();
                root.CreateChild("second").AddComponent<Single>();
            });
        }, 0);
        var first = Single.Instance;
        Assert.Equal("first", first?.SceneObject.Name);

        // The reload destroys the old pair. The new first finds a dead instance and replaces it;
        // the new second finds a live one and leaves it.
        host.World.Scenes.Load(0);
        host.Step();

        Assert.False(first.IsAlive());
        Assert.NotSame(first, Single.Instance);
        Assert.Equal("first", Single.Instance?.SceneObject.Name);
        Assert.True(Single.Instance.IsAlive());
    }

    [Fact]
    public void A_kept_instance_stays_registered_across_loads()
    {
        var host = Stage.Host(root => root.CreateChild("single").AddComponent<Single>());
        var kept = Single.Instance!;
        // Kept alive through the load, so the single built by the reloaded scene finds a live
        // instance and does not register.
        host.World.DontDestroyOnLoad(kept.SceneObject);

        host.World.Scenes.Load(0);
        host.Step();

        Assert.Same(kept, Single.Instance);
    }

    /// <summary>Registers itself as the one instance when it wakes, unless a live one is there.</summary>
    internal sealed class Single : Component
    {
        private static readonly WorldLocal<Single?> Registered = new(() => null);

        public static Single? Instance
        {
            get => Registered.Value;
            set => Registered.Value = value;
        }

        protected internal override void Awake()
        {
            // IsAlive must answer false for null, the starting value, as well as for a destroyed
            // component.
            if (!Instance.IsAlive()) Instance = this;
        }
    }

    internal sealed class Dealer : Component
    {
        public SceneObject? Template { get; set; }

        protected internal override void Start() => Instantiate(Template!, SceneObject);
    }
}
