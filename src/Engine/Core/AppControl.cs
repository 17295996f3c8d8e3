namespace HeartsAndSugar.Engine.Core;

/// <summary>What the game may ask of the application: a frame-rate cap and quitting.</summary>
public sealed class AppControl
{
    /// <summary>Frames per second the host aims for; 0 leaves it uncapped.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the game asked to quit; the host ends the run after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the run.</summary>
    public void Quit() => QuitRequested = true;
}
