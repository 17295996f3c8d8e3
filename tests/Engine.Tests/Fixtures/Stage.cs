using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>A headless host whose only scene (index 0) is whatever the test builds.</summary>
public static class Stage
{
    public static HeadlessHost Host(Action<SceneObject> build, int? seed = null) =>
        new(scenes => scenes.Register(0, build), 0, seed);

    /// <summary>A scene object with a probe on it, writing into <paramref name="journal"/>.</summary>
    public static Probe AddProbe(this SceneObject parent, string id, Journal journal, bool active = true)
    {
        var obj = parent.CreateChild(id);
        if (!active) obj.SetActive(false);
        var probe = obj.AddComponent<Probe>();
        probe.Id = id;
        probe.Journal = journal;
        return probe;
    }

    /// <summary>A child with an image that takes the pointer; its sprite is its name, so draw lists read back as names.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        var box = parent.CreateChild(name, new Vector2(x, y), new Vector2(width, height));
        box.AddComponent<Image>().Sprite = name;
        return box;
    }

    public static void StepFrames(this HeadlessHost host, int frames, float dt)
    {
        for (var i = 0; i < frames; i++) host.Step(dt);
    }
}
