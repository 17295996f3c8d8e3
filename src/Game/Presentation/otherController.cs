using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Caps the frame rate for the whole run; the setting outlives scene loads.</summary>
public sealed class otherController : Component
{
    protected override void Start() => World.Application.TargetFrameRate = 60;
}
