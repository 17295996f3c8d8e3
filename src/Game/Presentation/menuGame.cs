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
    }
}
