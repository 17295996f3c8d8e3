using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Dresses a fresh title screen with a few decorations, so it never opens bare.</summary>
public sealed class ScatterOnStart : Component
{
    public menuGame Decorations { get; set; } = null!;

    public int Count { get; set; }

    protected override void Start()
    {
        for (var i = 0; i < Count; i++) Decorations.generate();
    }
}
