/*
 * Checks how component lookup walks an object tree: which images it collects, in which order, and
 * how inactive or destroyed objects affect it. Each test builds the same tree, holder with
 * children d1 and d2 and d1x under d1, may deactivate one object by name, and compares the names
 * of the owners found.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class ComponentLookupTests
{
    private readonly World _world = Stage.Host(_ => { }).World;

    /// <summary>
    /// Hiding d1 also removes d1x, which is still active itself but lies under an inactive parent;
    /// hiding the holder leaves nothing, since the starting object is subject to the same rule.
    /// </summary>
    [Theory]
    [InlineData("", "holder d1 d1x d2")]
    [InlineData("d1", "holder d2")]
    [InlineData("d1x", "holder d1 d2")]
    [InlineData("holder", "")]
    public void Images_are_collected_from_the_object_and_its_active_descendants_only(string hidden, string found)
    {
        var holder = Decorations(holderHasImage: true);
        if (hidden.Length > 0) Find(holder, hidden).SetActive(false);

        var images = holder.GetComponentsInChildren<Image>();

        Assert.Equal(found, string.Join(" ", images.Select(i => i.SceneObject.Name)));
    }

    /// <summary>
    /// With no image on the holder the search goes on to d1, and with d1 hidden it passes over d1x
    /// and reaches d2.
    /// </summary>
    [Theory]
    [InlineData(true, "", "holder")]
    [InlineData(false, "", "d1")]
    [InlineData(false, "d1", "d2")]
    [InlineData(false, "holder", null)]
    public void The_first_image_is_found_depth_first_among_active_objects(bool holderHasImage, string hidden, string? found)
    {
        var holder = Decorations(holderHasImage);
        if (hidden.Length > 0) Find(holder, hidden).SetActive(false);

        Assert.Equal(found, holder.GetComponentInChildren<Image>()?.SceneObject.Name);
    }

    [Fact]
    public void A_destroyed_object_finds_nothing()
    {
        var holder = Decorations(holderHasImage: true);
        _world.Destroy(holder);

        Assert.Null(holder.GetComponentInChildren<Image>());
        Assert.Empty(holder.GetComponentsInChildren<Image>());
    }

    /// <summary>
    /// The expected strings depend on this creation order, because siblings are visited in the
    /// order they were added.
    /// </summary>
    private SceneObject Decorations(bool holderHasImage)
    {
        var holder = holderHasImage ? _world.SceneRoot.Box("holder", 0, 0, 10, 10) : _world.SceneRoot.CreateChild("holder");
        holder.Box("d1", 0, 0, 10, 10).Box("d1x", 0, 0, 10, 10);
        holder.Box("d2", 0, 0, 10, 10);
        return holder;
    }

    /// <summary>
    /// Searches depth first and includes inactive objects. A name that is not in the tree yields
    /// null despite the non-null return type, so callers must pass an existing one.
    /// </summary>
    private static SceneObject Find(SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(c => Find(c, name)).FirstOrDefault(o => o is not null)!;
}
