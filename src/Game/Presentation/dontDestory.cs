using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Keeps its object across scene loads, one object per slot for the whole run: when a scene
/// that brought the slot's first object is loaded again, its fresh copy removes itself.
/// </summary>
public sealed class dontDestory : Component
{
    private static readonly WorldLocal<bool[]> Kept = new(() => new bool[3]);

    /// <summary>
    /// Per slot, whether an object of that slot is already kept. Never reset while the program
    /// runs; each world is a program of its own.
    /// </summary>
    public static bool[] isCloing => Kept.Value;

    /// <summary>The slot: 0, 1 or 2.</summary>
    public int x;

    protected override void Start()
    {
        var slots = Kept[World];
        if (slots[x])
        {
            Destroy(SceneObject);
            return;
        }
        World.DontDestroyOnLoad(SceneObject);
        slots[x] = true;
    }
}
