using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The decoration holder of the title screen: scatters decorations and sweeps them away.</summary>
public sealed class menuGame : Component
{
    /// <summary>Sprite names a decoration can show.</summary>
    public string[] pictures = [];

    /// <summary>Decoration templates, each with an image on its root object.</summary>
    public SceneObject[] model = [];

    /// <summary>Corners of the placement rectangle; only the first two count.</summary>
    public SceneObject[] p = [];

    /// <summary>What decorations must never cover (the name, the buttons): each is pushed clear of these.</summary>
    public SceneObject[] KeepClear { get; set; } = [];

    /// <summary>Destroys every image-carrying object at or under the holder, inactive branches excepted.</summary>
    public void clear()
    {
        foreach (var image in SceneObject.GetComponentsInChildren<Image>())
            Destroy(image.SceneObject);
    }

    /// <summary>Adds one decoration. The draws keep their order: template, x, y, picture.</summary>
    public void generate()
    {
        var random = World.Random;
        var copy = Instantiate(model[random.Range(0, model.Length)], SceneObject);
        // Corners are read on every call, so moving them moves the rectangle.
        var x = random.Range(p[0].WorldPosition.X, p[1].WorldPosition.X);
        var y = random.Range(p[0].WorldPosition.Y, p[1].WorldPosition.Y);
        copy.WorldPosition = new Vector2(x, y);
        copy.GetComponent<Image>()!.Sprite = pictures[random.Range(0, pictures.Length)];
        if (KeepClear.Length > 0) MoveClear(copy);
    }

    // The draws above stay as they are; a decoration that lands on a kept area moves off it, or goes when it cannot.
    private void MoveClear(SceneObject copy)
    {
        var kept = new Rect[KeepClear.Length];
        for (var i = 0; i < kept.Length; i++) kept[i] = KeepClear[i].WorldRect;
        var a = p[0].WorldPosition;
        var b = p[1].WorldPosition;
        var bounds = new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        if (KeptClear.Place(copy.WorldPosition, copy.Size, kept, bounds) is { } clear) copy.WorldPosition = clear;
        else Destroy(copy);
    }
}
