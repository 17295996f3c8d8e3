namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Which entry of the controller's <c>cardsNamePicture</c> (<see cref="FaceArt.NameBanners"/>) a card's name plate shows. The
/// first three are the card kinds themselves, so a plate is looked up by a card's <c>type</c>.
/// </summary>
public static class NamePictureIndex
{
    public const int Player = CardKind.Player;
    public const int Creature = CardKind.Creature;
    public const int Item = CardKind.Item;
    public const int AttackItem = 3;
    public const int TravelItem = 4;
}

/// <summary>Which entry of the controller's <c>mainValuePicture</c> (<see cref="FaceArt.MainValueIcons"/>) stands beside the first value.</summary>
public static class MainValuePictureIndex
{
    public const int Hearts = 0;
    public const int Attack = 1;
    public const int Heal = 2;
}

/// <summary>Which entry of the controller's <c>otherValuePicture</c> (<see cref="FaceArt.OtherValueIcons"/>) stands beside the second value.</summary>
public static class OtherValuePictureIndex
{
    public const int Sugar = 0;
    public const int Durability = 1;
}

/// <summary>Which entry of the controller's <c>cardBackgroundColor</c> (<see cref="FaceArt.ItemTints"/>) tints an item; entry 0 is never read.</summary>
public static class BackgroundColorIndex
{
    public const int AttackItem = 1;
    public const int Item = 2;
}
