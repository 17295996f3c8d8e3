namespace HeartsAndSugar.Engine.Core;

/// <summary>What the game may ask of the application: a frame-rate cap and quitting.</summary>
public sealed class AppControl
{
    /// <summary>Frames per second the host aims for; 0 leaves it uncapped.</summary>
    public int TargetFrameRate { get; set; }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
