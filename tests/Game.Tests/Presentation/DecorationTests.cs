/*
 * Tests how menuGame scatters decorations and clears them away. Its generate copies a random
 * template to a random point between two corner objects and gives it a random picture; its clear
 * destroys the objects under the holder that carry an image and are active. The constructor builds
 * a new scene for each test case through Build, SetUp fills the template and picture lists, and
 * Generate makes one decoration and returns it. The scene's random source has a fixed seed, so a
 * run repeats exactly.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class DecorationTests
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// Assigned in Build, which the host runs while the constructor is creating it, so a test body
    /// finds it set.
    /// </summary>
    private menuGame _holder = null!;

    public DecorationTests() => _host = SceneHost.Of(Build);

    private void Build(SceneObject root)
    {
        // Holder and corners sit under offset parents, so local and world positions differ.
        var holderObject = root.CreateChild("frame", new Vector2(40, 25)).CreateChild("holder", new Vector2(-15, 90));
        _holder = holderObject.AddComponent<menuGame>();
        var corners = root.CreateChild("corners", new Vector2(60, 700));
        // With their parent at (60, 700) the corners stand at (100, 1000) and (300, 1400) in world
        // space. These are the bounds the tests use; taking local positions by mistake would miss
        // them.
        _holder.p = [corners.CreateChild("a", new Vector2(40, 300)), corners.CreateChild("b", new Vector2(240, 700))];
        SetUp(models: 3, pictures: 5);
    }

    /// <summary>
    /// Replaces both lists, so a test may call it again with other counts. The sides grow by ten,
    /// 50, 60, 70, so a copy's size tells its template.
    /// </summary>
    private void SetUp(int models, int pictures)
    {
        _holder.model = [.. Enumerable.Range(0, models).Select(i => Template($"t{i}", 50 + 10 * i))];
        _holder.pictures = [.. Enumerable.Range(0, pictures).Select(i => $"deco/{i}")];
    }

    private SceneObject Template(string name, float side)
    {
        var template = _holder.World.CreateTemplate(name, new Vector2(side, side));
        // The image starts without a sprite, which lets a test see whether generate wrote its
        // picture to the template instead of the copy.
        template.AddComponent<Image>();
        template.CreateChild("shine", new Vector2(3, 4)).AddComponent<Image>();
        return template;
    }

    private SceneObject Generate()
    {
        _holder.generate();
        // Relies on generate appending the copy as the holder's last child.
        return _holder.SceneObject.Children[^1];
    }

    [Fact]
    public void Each_decoration_takes_template_x_y_and_picture_from_the_shared_source_in_that_order()
    {
        // A second world with the same seed yields the same numbers, so the test can predict each
        // draw. One extra draw or a swapped pair in generate would shift everything after it; 25
        // rounds make such a shift show.
        var reference = new World(new WorldOptions { RandomSeed = SceneHost.Seed }).Random;
        for (var n = 0; n < 25; n++)
        {
            var template = _holder.model[reference.Range(0, _holder.model.Length)];
            var x = reference.Range(100f, 300f);
            var y = reference.Range(1000f, 1400f);
            var picture = _holder.pictures[reference.Range(0, _holder.pictures.Length)];

            var copy = Generate();

            Assert.Equal(template.Name, copy.Name);
            Assert.Equal(template.Size, copy.Size);
            Assert.Equal(new Vector2(x, y), copy.WorldPosition);
            Assert.Equal(picture, copy.GetComponent<Image>()!.Sprite);
            Assert.Equal(new Vector2(3, 4), copy.Children.Single().LocalPosition);
        }
        Assert.All(_holder.model, t => Assert.Null(t.GetComponent<Image>()!.Sprite));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 8)]
    public void Every_template_and_picture_is_drawn_and_every_point_lies_in_the_rectangle(int models, int pictures)
    {
        SetUp(models, pictures);
        // At 400 draws from at most 8 pictures, a missing name points to an entry that cannot be
        // reached, such as the last one.
        var copies = Enumerable.Range(0, 400).Select(_ => Generate()).ToList();

        Assert.Equal(_holder.model.Select(t => t.Name).Order(), copies.Select(c => c.Name).Distinct().Order());
        Assert.Equal(_holder.pictures.Order(), copies.Select(c => c.GetComponent<Image>()!.Sprite!).Distinct().Order());
        Assert.All(copies, c =>
        {
            Assert.InRange(c.WorldPosition.X, 100f, 300f);
            Assert.InRange(c.WorldPosition.Y, 1000f, 1400f);
            Assert.Same(_holder.SceneObject, c.Parent);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rectangle_of_no_width_or_height_lands_every_decoration_on_the_corner_line_read_at_each_call(bool alongX)
    {
        var (a, b) = (_holder.p[0], _holder.p[1]);
        // Gives both corners the same X or Y, so the range has no width and must return that very
        // value. The numbers are exact in binary, which allows a comparison without tolerance.
        void Collapse(float value)
        {
            a.WorldPosition = alongX ? a.WorldPosition with { X = value } : a.WorldPosition with { Y = value };
            b.WorldPosition = alongX ? b.WorldPosition with { X = value } : b.WorldPosition with { Y = value };
        }
        float Coordinate(SceneObject o) => alongX ? o.WorldPosition.X : o.WorldPosition.Y;

        Collapse(123.25f);
        Assert.All(Enumerable.Range(0, 20).Select(_ => Generate()), c => Assert.Equal(123.25f, Coordinate(c)));

        // Moving the corners between calls shows that generate reads them anew each time and keeps
        // no earlier rectangle.
        Collapse(456.5f);
        Assert.All(Enumerable.Range(0, 20).Select(_ => Generate()), c => Assert.Equal(456.5f, Coordinate(c)));
    }

    [Fact]
    public void A_decoration_made_right_after_a_clear_stays()
    {
        var old = Enumerable.Range(0, 3).Select(_ => Generate()).ToList();

        _holder.clear();
        var fresh = Generate();
        // A frame passes before the check, so that a removal finishing late would have its chance
        // to take the new decoration along.
        _host.Step();

        Assert.All(old, o => Assert.False(o.IsAlive()));
        Assert.True(fresh.IsAlive());
        Assert.Equal([fresh], _holder.SceneObject.Children);
    }

    [Fact]
    public void A_decoration_made_right_before_a_clear_goes_with_it()
    {
        var fresh = Generate();

        // No frame lies between making and clearing, so clear has to find a decoration that has
        // not lived through a single step.
        _holder.clear();
        _host.Step();

        Assert.False(fresh.IsAlive());
        Assert.Empty(_holder.SceneObject.Children);
        Assert.True(_holder.IsAlive());
    }

    [Fact]
    public void Clear_leaves_images_under_inactive_objects_and_objects_without_images_alone()
    {
        var holder = _holder.SceneObject;
        var hidden = holder.CreateChild("hidden");
        var underHidden = hidden.CreateChild("under hidden");
        underHidden.AddComponent<Image>();
        // The image below stays active itself and is hidden through its parent alone, so the test
        // covers both ways of being inactive.
        hidden.SetActive(false);
        var inactiveDecoration = Generate();
        inactiveDecoration.SetActive(false);
        var plain = holder.CreateChild("plain");
        var underPlain = plain.CreateChild("under plain");
        underPlain.AddComponent<Image>();
        var shown = Generate();

        _holder.clear();

        Assert.True(underHidden.IsAlive());
        Assert.True(inactiveDecoration.IsAlive());
        Assert.True(plain.IsAlive());
        Assert.False(underPlain.IsAlive());
        Assert.False(shown.IsAlive());

        // Once active again the same objects do go, which shows that inactivity was what spared
        // them. The parent named "hidden" has no image and survives both times.
        hidden.SetActive(true);
        inactiveDecoration.SetActive(true);
        _holder.clear();

        Assert.False(underHidden.IsAlive());
        Assert.False(inactiveDecoration.IsAlive());
        Assert.True(hidden.IsAlive());
    }

    [Fact]
    public void Clear_takes_the_holder_itself_when_it_carries_an_image()
    {
        var decorations = Enumerable.Range(0, 3).Select(_ => Generate()).ToList();
        // The search for images includes the holder's own object, so an image there makes clear
        // destroy the holder together with its children.
        _holder.SceneObject.AddComponent<Image>();

        _holder.clear();

        Assert.False(_holder.IsAlive());
        Assert.False(_holder.SceneObject.IsAlive());
        Assert.All(decorations, d => Assert.False(d.IsAlive()));
    }
}
