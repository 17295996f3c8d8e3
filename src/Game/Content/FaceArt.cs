using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Content;

/// <summary>The pictures and colours of the card face, in the order the face tables are read.</summary>
public static class FaceArt
{
    public const string CardFrame = "ui/card";
    public const string Slot = "ui/slot";
    public const string Discard = "ui/discard";
    public const string Table = "ui/table";
    public const string Panel = "ui/panel";

    /// <summary>A transparent icon: what a card shows beside a value its face does not explain.</summary>
    public const string NoIcon = "icon/none";

    /// <summary>Player, creature, item, Attack item, Travel item: in <see cref="NamePictureIndex"/> order.</summary>
    public static readonly string[] NameBanners = ["banner/player", "banner/creature", "banner/item", "banner/attack", "banner/travel"];

    /// <summary>Player and creature hearts, an Attack item's strength, a Heal item's strength: in <see cref="MainValuePictureIndex"/> order.</summary>
    public static readonly string[] MainValueIcons = ["icon/heart", "icon/attack", "icon/heal"];

    /// <summary>Player and creature sugar, an item's durability: in <see cref="OtherValuePictureIndex"/> order.</summary>
    public static readonly string[] OtherValueIcons = ["icon/sugar", "icon/durability"];

    /// <summary>Entry 0 is never read; then the Attack item tint and every other item's tint: in <see cref="BackgroundColorIndex"/> order.</summary>
    public static readonly Color[] ItemTints = [Color.White, new(1f, 0.8f, 0.74f), new(0.76f, 0.92f, 0.88f)];

    /// <summary>One icon per tag code, "tag/00" to "tag/17".</summary>
    public static string[] TagIcons()
    {
        var icons = new string[TagCode.Count];
        for (var code = 0; code < icons.Length; code++) icons[code] = $"tag/{code:00}";
        return icons;
    }

    /// <summary>Blow, gain, mix, travel, refusal: in <see cref="SoundIndex"/> order.</summary>
    public static readonly string[] Sounds = ["sounds/blow", "sounds/gain", "sounds/mix", "sounds/travel", "sounds/refuse"];
}
