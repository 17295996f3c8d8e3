namespace HeartsAndSugar.Game.Rules;

/// <summary>What <see cref="GameController.nowPlaceType"/> says about the last stack recipe used.</summary>
public static class PlaceType
{
    /// <summary>A place's own stack was built.</summary>
    public const int Place = 0;

    /// <summary>Shop cards were laid on the stack.</summary>
    public const int Shop = 1;
}
