using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Keeps its object across scene loads, one object per slot for the whole run: when a scene
/// that brought the slot's first object is loaded again, its fresh copy removes itself.
/// </summary>
public sealed class dontDestory : Component
{
    /// <summary>Per slot, whether an object of that slot is already kept. Never reset while the program runs.</summary>
    public static readonly bool[] isCloing = new bool[3];

    /// <summary>The slot: 0, 1 or 2.</summary>
    public int x;

    protected override void Start()
    {
        if (isCloing[x])
        {
            Destroy(SceneObject);
            return;
        }
        World.DontDestroyOnLoad(SceneObject);
        isCloing[x] = true;
    }
}
