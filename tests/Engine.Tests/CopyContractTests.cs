using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>World.Instantiate's contract, clause by clause: what is copied, shared, refused and left out.</summary>
public sealed class CopyContractTests
{
    private readonly World _world = Stage.Host(_ => { }).World;

    private T CopyOf<T>(T component) where T : Component =>
        _world.Instantiate(component.SceneObject, _world.SceneRoot).GetComponent<T>()!;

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
        Assert.NotSame(template.Clips, copy.Clips);
        Assert.Same(clip, copy.Clips![0]);
    }

    private static readonly Dictionary<string, Action<Holder>> PlainObjects = new()
    {
        ["Holder.Note"] = h => h.Note = new Note(),
        ["Holder.Notes"] = h => h.Notes = [new Note()],
        ["Holder.NoteArray"] = h => h.NoteArray = [null, new Note()],
        ["Holder.Anything"] = h => h.Anything = new List<int>(),
        ["Holder.Callback"] = h => h.Callback = () => { },
    };

    [Theory]
    [InlineData("Holder.Note")]
    [InlineData("Holder.Notes")]
    [InlineData("Holder.NoteArray")]
    [InlineData("Holder.Anything")]
    [InlineData("Holder.Callback")]
    public void Refused_a_plain_object_with_the_member_named_at_copy_time(string member)
    {
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        PlainObjects[member](template);

        var error = Assert.Throws<InvalidOperationException>(() => _world.Instantiate(template.SceneObject, _world.SceneRoot));

        Assert.Contains(member + " cannot be copied", error.Message);
        Assert.Empty(_world.SceneRoot.Children);
    }

    [Fact]
    public void Copied_an_empty_member_or_an_empty_list_of_plain_objects_and_never_shares_the_list()
    {
        var template = _world.CreateTemplate("t").AddComponent<Holder>();
        template.Notes = [];
        template.NoteArray = new Note?[2];

        var copy = CopyOf(template);
        copy.Notes!.Add(new Note());

        Assert.Null(copy.Note);
        Assert.Empty(template.Notes);
        Assert.Equal(2, copy.NoteArray!.Length);
    }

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

    internal sealed class Note
    {
        public string Text = "";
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
        public Note?[]? NoteArray;
        public object? Anything;
        public Action? Callback;

        public List<string> Readable { get; } = [];

        public string Remembered => _remembered;

        public void Remember(string text) => _remembered = text;
    }
}
