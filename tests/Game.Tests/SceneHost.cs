using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;

namespace HeartsAndSugar.Game.Tests;

/// <summary>Headless hosts over scenes built inline by the test.</summary>
public static class SceneHost
{
    public const int Seed = 20240611;

    /// <summary>A host that opens scene 0, with each builder registered under its position.</summary>
    public static HeadlessHost Of(params Action<SceneObject>[] scenes) =>
        new(manager =>
        {
            for (var i = 0; i < scenes.Length; i++) manager.Register(i, scenes[i]);
        }, 0, Seed);

    /// <summary>Every object under <paramref name="root"/>, depth first.</summary>
    public static IEnumerable<SceneObject> Descendants(this SceneObject root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var below in child.Descendants()) yield return below;
        }
    }

    /// <summary>The button under <paramref name="root"/> whose label reads <paramref name="text"/>.</summary>
    public static SceneObject ButtonLabelled(this SceneObject root, string text) =>
        root.Descendants().Single(o => o.GetComponent<Label>()?.Text == text).Parent!;
}
