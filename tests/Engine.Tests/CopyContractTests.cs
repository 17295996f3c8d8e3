/*
 * Pins down what World.Instantiate does with each kind of component member, using small components
 * declared at the end of the class. Each test fills a component on a template, copies it through
 * CopyOf into the scene, then changes or compares the copy to see whether a value was duplicated,
 * shared, re-pointed or left at its initial state.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>World.Instantiate's contract, clause by clause: what is copied, shared and left out (what is refused, the build refuses).</summary>
public sealed class CopyContractTests
{
    private readonly World _world = Stage.Host(_ => { }).World;

    /// <summary>
    /// Instantiates the whole object the component sits on, children included, and then looks up
    /// the component of the same type on the copy.
    /// </summary>
    private T CopyOf<T>(T component) where T : Component =>
        _world.Instantiate(component.SceneObject, _world.SceneRoot).GetComponent<T>()!;

    /// <summary>
    /// Level is declared on Derived and Title on its base Rank, so a copy that looked only at the
    /// component's own type would lose the title.
    /// </summary>
    [Fact]
    public void Copied_the_configuration_of_the_base_classes_as_well()
    {
        var template = _world.CreateTemplate("t").AddComponent<Derived>();
        template.Level = 4;
        template.Title = "base";

        var copy = CopyOf(template);

        Assert.Equal((4, "base"), (copy.Level, copy.Title));
    }

    [Fact]
    public void Copied_arrays_and_lists_of_values_are_the_copys_own()
    {
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        template.Numbers = [1, 2];
        template.Colors = [new Color(1, 0, 0)];

        var copy = CopyOf(template);
        // One change alters the list's length and the other replaces an array element, so either
        // container being shared would show up in the template.
        copy.Numbers!.Add(3);
        copy.Colors![0] = new Color(0, 1, 0);

        Assert.Equal([1, 2], template.Numbers);
        Assert.Equal(new Color(1, 0, 0), template.Colors[0]);
    }

    [Fact]
    public void Shared_immutable_data_is_the_same_value_in_every_copy()
    {
        var clip = new AnimationClip("hit", EffectKind.ShakeFlash, 0.3f);
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        template.Clip = clip;
        template.Clips = [clip];

        var copy = CopyOf(template);

        Assert.Same(clip, copy.Clip);
        // The array is a new one although its element is the same clip: containers are duplicated
        // even when what they hold is shared.
        Assert.NotSame(template.Clips, copy.Clips);
        Assert.Same(clip, copy.Clips![0]);
    }

    [Fact]
    public void Copied_data_is_made_afresh_for_the_copy_with_its_members_copied_by_the_same_clauses()
    {
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        // The target lies inside the template's own tree, so the copied note must point at the
        // matching child of the copy rather than at this one.
        var target = template.SceneObject.CreateChild("target");
        template.Note = new Note { Text = "one", Target = target };
        // The null entry checks that an empty slot in a list survives copying in its place.
        template.Notes = [new Note { Text = "two" }, null!];

        var copy = CopyOf(template);
        copy.Note!.Text = "changed";

        Assert.Equal("one", template.Note.Text);
        Assert.Same(copy.SceneObject.Children[0], copy.Note.Target);
        Assert.NotSame(template.Notes[0], copy.Notes![0]);
        Assert.Equal(("two", null), (copy.Notes[0].Text, copy.Notes[1]));
    }

    /// <summary>
    /// The template's private field is filled through a method and its get-only list through Add,
    /// so both hold data that must not reach the copy; there they have only what their initializers
    /// give.
    /// </summary>
    [Fact]
    public void Left_out_private_state_and_get_only_members_start_afresh()
    {
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        template.Remember("template's own");
        template.Readable.Add("template's own");

        var copy = CopyOf(template);

        Assert.Equal("", copy.Remembered);
        Assert.Empty(copy.Readable);
    }

    internal class Rank : Component
    {
        public string Title = "";
    }

    internal sealed class Derived : Rank
    {
        public int Level { get; set; }
    }

    /// <summary>
    /// Marks a plain class as data to be duplicated member by member, in contrast to AnimationClip,
    /// whose instance the copies share.
    /// </summary>
    [CopiedData]
    internal sealed class Note
    {
        public string Text = "";
        public SceneObject? Target;
    }

    internal sealed class Holder : Component
    {
        private string _remembered = "";

        public List<int>? Numbers;
        public Color[]? Colors { get; set; }
        public AnimationClip? Clip;
        public AnimationClip[]? Clips;
        public Note? Note;
        public List<Note>? Notes { get; set; }

        /// <summary>
        /// Without a setter the list is left out of copying even though its contents can change;
        /// adding a setter would change what the test about left-out members sees.
        /// </summary>
        public List<string> Readable { get; } = [];

        public string Remembered => _remembered;

        public void Remember(string text) => _remembered = text;
    }
}
