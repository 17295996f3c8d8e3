using System.Numerics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The level badge on a tag icon: where it stands and how large its digits are, for one digit and for more.</summary>
public static class TagBadge
{
    /// <summary>A tag icon's side.</summary>
    public const float TagIconSide = 28f;
    public static readonly Vector2 IconSize = new(TagIconSide, TagIconSide);

    /// <summary>Where a level badge stands on its icon, from the icon's centre, and its size: one digit wide.</summary>
    public static readonly Vector2 BadgeOffset = new(14, 0);
    public static readonly Vector2 BadgeSize = new(18, 38);

    /// <summary>A level badge's digit: large enough to read a countdown at a glance on a phone-sized window.</summary>
    public const float BadgeFontSize = 37f;

    /// <summary>
    /// A level of two digits or more (only prices have them) is set a little smaller, on a wider
    /// badge just right of its icon, so the digits never cover the price's sugar.
    /// </summary>
    public const float LongBadgeFontSize = 34f;
    public static readonly Vector2 LongBadgeSize = new(32, 38);
    public static readonly Vector2 LongBadgeOffset = new(TagIconSide / 2 + 1 + 16, 0);
}
