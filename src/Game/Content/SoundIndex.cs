namespace HeartsAndSugar.Game.Content;

/// <summary>Which entry of the controller's <c>sounds</c> (<see cref="FaceArt.Sounds"/>) plays on what.</summary>
public static class SoundIndex
{
    public const int Blow = 0;
    public const int Gain = 1;
    public const int Mix = 2;
    public const int Travel = 3;
    public const int Refuse = 4;
}
