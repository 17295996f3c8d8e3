using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests;

public sealed class WorldLocalTests
{
    private static readonly WorldLocal<List<string>> Names = new(() => []);

    [Fact]
    public void Each_world_holds_its_own_value_and_the_running_world_is_the_one_read()
    {
        var first = new World();
        Names.Value.Add("first");
        var second = new World();

        Assert.Empty(Names.Value);
        Names.Value.Add("second");

        first.Step(0.1f);
        Assert.Equal(["first"], Names.Value);
        second.Step(0.1f);
        Assert.Equal(["second"], Names.Value);
        Assert.Equal(["first"], Names[first]);
    }

    [Fact]
    public void A_world_entered_gets_the_thread_back_after_another_world_was_made_inside()
    {
        var live = new World();
        Names.Value.Add("live");

        using (live.Enter())
        {
            _ = new World();
            Assert.Empty(Names.Value);
        }

        Assert.Same(live, World.Current);
        Assert.Equal(["live"], Names.Value);
    }

    [Fact]
    public void A_thread_that_has_run_no_world_cannot_reach_a_worlds_value()
    {
        Exception? problem = null;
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
        var start = new Barrier(Threads);
        var workers = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            var world = new World();
            world.Scenes.Register(0, root => root.CreateChild($"single {t}").AddComponent<Registered>());
            start.SignalAndWait();
            for (var load = 0; load < 50; load++)
            {
                world.Scenes.LoadImmediately(0);
                world.Step(0.01f);
                if (Registered.Instance?.SceneObject.Name != $"single {t}" || Registered.Instance.World != world)
                {
                    seen[t] = Registered.Instance?.SceneObject.Name ?? "none";
                    return;
                }
            }
            seen[t] = $"single {t}";
        })).ToList();

        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());

        Assert.Equal(Enumerable.Range(0, Threads).Select(t => $"single {t}"), seen);
    }

    internal sealed class Registered : Component
    {
        private static readonly WorldLocal<Registered?> Slot = new(() => null);

        public static Registered? Instance => Slot.Value;

        protected internal override void Awake()
        {
            if (!Slot[World].IsAlive()) Slot[World] = this;
        }
    }
}
