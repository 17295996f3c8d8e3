using System.Globalization;
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>
/// A small board for pointer scripts. Later objects lie on top:
/// back and front overlap; a draggable card lies on a place larger than itself; a target card
/// stands apart; a panel without pointer events covers a button.
/// </summary>
public sealed class PointerStage
{
    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["backOnly"] = new(130, 200),
        ["overlap"] = new(250, 200),
        ["frontOnly"] = new(370, 200),
        ["card"] = new(200, 600),
        ["placeEdge"] = new(200, 690),
        ["target"] = new(500, 600),
        ["panel"] = new(600, 1000),
        ["empty"] = new(50, 1200),
    };

    public PointerStage()
    {
        Host = Stage.Host(root =>
        {
            Recorder.Attach(root.Box("back", 200, 200, 200, 200), Journal);
            Recorder.Attach(root.Box("front", 300, 200, 200, 200), Journal);
            Recorder.Attach(root.Box("place", 200, 600, 160, 200), Journal);
            Recorder.Attach(root.Box("target", 500, 600, 100, 140), Journal);
            var card = root.Box("card", 200, 600, 100, 140);
            Recorder.Attach(card, Journal, draggable: true);
            card.AddComponent<FollowPointer>();
            Recorder.Attach(root.Box("button", 600, 1000, 100, 100), Journal);
            root.Box("panel", 600, 1000, 200, 200);
        });
    }

    public Journal Journal { get; } = new();
    public HeadlessHost Host { get; }
    public VirtualPointer Pointer => Host.Pointer;

    public SceneObject this[string name] => Host.World.SceneRoot.Children.Single(c => c.Name == name);

    public static Vector2 Point(string name) => Points[name];

    /// <summary>
    /// Plays a script of space-separated steps, one frame each: "@point" or "@point+dx" moves
    /// there, "down" presses, "up" releases.
    /// </summary>
    public void Play(string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "down": Pointer.Press(); break;
                case "up": Pointer.Release(); break;
                case ['@', .. var target]:
                    var parts = target.Split('+');
                    var dx = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 0f;
                    Pointer.MoveTo(Points[parts[0]] + new Vector2(dx, 0));
                    break;
                default: throw new ArgumentException($"Unknown step '{step}'.", nameof(script));
            }
        }
    }
}
