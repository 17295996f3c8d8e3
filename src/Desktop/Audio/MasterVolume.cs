using Raylib_cs;

namespace HeartsAndSugar.Desktop.Audio;

/// <summary>
/// Follows the player's sound switch with the device's master volume, so one setting silences
/// the effects and the music that is already looping, and brings both back.
/// </summary>
internal sealed class MasterVolume
{
    private bool? _applied;

    public void Follow(bool soundOn)
    {
        if (_applied == soundOn || !Raylib.IsAudioDeviceReady()) return;
        Raylib.SetMasterVolume(soundOn ? 1f : 0f);
        _applied = soundOn;
    }
}
