namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// The player's choices for this run: whether sound plays. They live in the world, so they last
/// across scene loads, and nothing writes them anywhere: every run starts with the defaults.
/// </summary>
public sealed class UserSettings
{
    /// <summary>Whether the game's sounds and music play; on at every start.</summary>
    public bool SoundOn { get; set; } = true;
}
