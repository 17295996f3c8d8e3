/*
 * Checks dontDestory, the component that carries an object over scene loads and keeps one object
 * per slot, the slot being its x. Tests give SceneHost a builder for each scene, load scenes by
 * index and step the host, then compare World.KeptRoot with the objects built. The builders record
 * what they create in _made, so an index there is the order of creation across all loads. The
 * static isCloing array tells which slots are taken.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class KeepOrDiscardTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts empty every time.
    /// </summary>
    private readonly List<SceneObject> _made = [];

    /// <summary>
    /// The returned builder runs again whenever its scene is built, so a reload appends fresh
    /// copies to _made instead of reusing the old ones.
    /// </summary>
    private Action<SceneObject> SceneWith(params int[] slots) => root =>
    {
        foreach (var slot in slots)
        {
            var obj = root.CreateChild($"slot {slot} #{_made.Count}");
            obj.AddComponent<dontDestory>().x = slot;
            obj.CreateChild("child");
            _made.Add(obj);
        }
    };

    private static List<SceneObject> Kept(HeadlessHost host) => [.. host.World.KeptRoot.Children];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Reloading_a_scene_keeps_the_first_object_of_its_slot_and_discards_the_new_copy(int slot)
    {
        var host = SceneHost.Of(SceneWith(slot), _ => { });
        var first = _made[0];

        // Scene 0 is built three times, once at the start and once for each return to it, hence
        // the 3 entries in _made below.
        host.World.Scenes.Load(1);
        host.Step();
        host.World.Scenes.Load(0);
        host.Step();
        host.World.Scenes.Load(0);
        host.Step();

        Assert.Equal([first], Kept(host));
        Assert.True(first.Children.Single().IsAlive());
        Assert.Equal(3, _made.Count);
        Assert.All(_made.Skip(1), copy => Assert.False(copy.IsAlive()));
        Assert.All(_made.Skip(1), copy => Assert.False(copy.Children.Single().IsAlive()));
    }

    [Fact]
    public void Slots_are_kept_independently()
    {
        // The second scene builds slot 1 before slot 0, so _made[1] is the slot 1 object and
        // _made[2] the rival for slot 0.
        var host = SceneHost.Of(SceneWith(0), SceneWith(1, 0));
        var slot0 = _made[0];
        Assert.True(dontDestory.isCloing[0]);
        Assert.False(dontDestory.isCloing[1]);
        Assert.False(dontDestory.isCloing[2]);

        host.World.Scenes.Load(1);
        host.Step();
        var (slot1, secondSlot0) = (_made[1], _made[2]);

        Assert.Equal([slot0, slot1], Kept(host));
        Assert.False(secondSlot0.IsAlive());
        Assert.Equal([true, true, false], dontDestory.isCloing);
    }

    [Fact]
    public void Of_two_objects_of_one_slot_in_a_scene_the_first_to_start_is_kept()
    {
        var host = SceneHost.Of(SceneWith(2, 2), _ => { });
        var (first, second) = (_made[0], _made[1]);

        Assert.False(second.IsAlive());
        host.World.Scenes.Load(1);
        host.Step();

        Assert.Equal([first], Kept(host));
    }

    [Fact]
    public void An_object_that_starts_late_is_still_discarded_when_its_slot_is_taken()
    {
        var host = SceneHost.Of(SceneWith(1), root =>
        {
            var late = root.CreateChild("late");
            // Inactive, the object does not start on load, so it outlives the step although
            // _made[0] already holds slot 1.
            late.SetActive(false);
            late.AddComponent<dontDestory>().x = 1;
            _made.Add(late);
        });
        host.World.Scenes.Load(1);
        host.Step();
        var late = _made[1];
        Assert.True(late.IsAlive());

        late.SetActive(true);
        host.Step();

        Assert.False(late.IsAlive());
        Assert.Equal([_made[0]], Kept(host));
    }
}
