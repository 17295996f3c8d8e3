/*
 * Checks values that exist once per world behind a single static slot. Reading Value goes to the
 * world running on the current thread, which RunOnThisThread sets and Enter sets until it is
 * disposed, while the indexer reaches a named world directly. The tests use several worlds on one
 * thread and on many, and make sure that engine work done for one world neither shows in another
 * nor changes which one the thread is running.
 */
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests;

public sealed class WorldLocalTests
{
    /// <summary>
    /// Static and so shared by all tests of the class, yet each world gets its own list from the
    /// factory on first use.
    /// </summary>
    private static readonly WorldLocal<List<string>> Names = new(() => []);

    [Fact]
    public void Each_world_holds_its_own_value_and_the_running_world_is_the_one_read()
    {
        var first = new World();
        var second = new World();

        using (first.Enter()) Names.Value.Add("first");
        using (second.Enter())
        {
            // The first world's entry must not show here, though both blocks use the same static
            // field.
            Assert.Empty(Names.Value);
            Names.Value.Add("second");
        }

        Assert.Equal(["first"], Names[first]);
        Assert.Equal(["second"], Names[second]);
    }

    /// <summary>
    /// There is no branch for "make" in the switch below: creating the other world is itself the
    /// act under test.
    /// </summary>
    public static TheoryData<string> WaysToUseAnotherWorld() => ["make", "step", "load a scene", "copy a template", "add a component"];

    [Theory]
    [MemberData(nameof(WaysToUseAnotherWorld))]
    public void Using_another_world_leaves_the_thread_running_its_own(string way)
    {
        var live = new World();
        // Sets the world that must still be current at the end. The other world is made after it,
        // so a constructor that took over the thread would be caught too.
        live.RunOnThisThread();
        var other = new World();
        other.Scenes.Register(0, root => root.CreateChild("single").AddComponent<Registered>());

        switch (way)
        {
            case "step": other.Step(0.1f); break;
            case "load a scene": other.Scenes.LoadImmediately(0); break;
            case "copy a template": other.Instantiate(other.CreateTemplate("t"), other.SceneRoot); break;
            case "add a component": other.SceneRoot.CreateChild("c").AddComponent<Registered>(); break;
        }

        Assert.Same(live, World.Current);
    }

    [Fact]
    public void Code_the_engine_runs_in_a_world_reads_that_worlds_values()
    {
        new World().RunOnThisThread();
        var other = new World();
        other.Scenes.Register(0, root => root.CreateChild("single").AddComponent<Registered>());
        other.Scenes.LoadImmediately(0);

        // The component woke in the other world and registered itself there. Seen from the world
        // this thread runs, the slot is still empty; entering the other world makes the same
        // property find it.
        Assert.Null(Registered.Instance);
        using (other.Enter()) Assert.Equal("single", Registered.Instance?.SceneObject.Name);
    }

    [Fact]
    public void A_thread_that_has_run_no_world_cannot_reach_a_worlds_value()
    {
        Exception? problem = null;
        // A new thread is certain to have run no world, while the test's own thread may have been
        // used by an earlier test. The exception is caught inside the thread, since one that
        // escaped would end the process.
        var thread = new Thread(() => problem = Record.Exception(() => Names.Value));
        thread.Start();
        thread.Join();

        Assert.IsType<InvalidOperationException>(problem);
    }

    [Fact]
    public void Worlds_on_threads_side_by_side_keep_their_registrations_apart()
    {
        const int Threads = 4;
        var seen = new string?[Threads];
        // Holds every thread until all four are ready, so that their loads really overlap.
        var start = new Barrier(Threads);
        var workers = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            var world = new World();
            world.Scenes.Register(0, root => root.CreateChild($"single {t}").AddComponent<Registered>());
            world.RunOnThisThread();
            start.SignalAndWait();
            for (var load = 0; load < 50; load++)
            {
                world.Scenes.LoadImmediately(0);
                world.Step(0.01f);
                // Each thread's object bears its own number, so a registration from another thread
                // shows by its name, and the second check catches one from a wrong world. The name
                // found is noted, which makes the comparison at the end fail with it.
                if (Registered.Instance?.SceneObject.Name != $"single {t}" || Registered.Instance.World != world)
                {
                    seen[t] = Registered.Instance?.SceneObject.Name ?? "none";
                    return;
                }
            }
            seen[t] = $"single {t}";
        })).ToList();

        workers.ForEach(w => w.Start());
        // Waiting for all threads makes their entries complete before they are compared; each
        // thread writes only to its own place in the array.
        workers.ForEach(w => w.Join());

        Assert.Equal(Enumerable.Range(0, Threads).Select(t => $"single {t}"), seen);
    }

    internal sealed class Registered : Component
    {
        private static readonly WorldLocal<Registered?> Slot = new(() => null);

        public static Registered? Instance => Slot.Value;

        protected internal override void Awake()
        {
            // The first living one keeps the slot. One that died with its scene gives way to the
            // next, so loading a scene again registers afresh. The slot is picked by the
            // component's own world and not by the thread's current one.
            if (!Slot[World].IsAlive()) Slot[World] = this;
        }
    }
}
