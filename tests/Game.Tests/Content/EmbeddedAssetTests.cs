/*
 * Takes the resource names embedded in the game assembly as one set and looks up every sprite and
 * clip name the content uses in it. The theories run once per name, so a missing file fails under
 * its own name.
 */
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Every picture and sound the content names is built into the game.</summary>
public class EmbeddedAssetTests
{
    private static readonly HashSet<string> Resources = [.. typeof(GameContent).Assembly.GetManifestResourceNames()];

    /// <summary>
    /// Sprite names carry neither root folder nor extension: "card/x" is looked up as
    /// "art/card/x.png", with case significant.
    /// </summary>
    private static bool HasPicture(string sprite) => Resources.Contains($"art/{sprite}.png");

    public static TheoryData<string> FacePictures() =>
    [
        FaceArt.CardFrame, FaceArt.Slot, FaceArt.Discard, FaceArt.Table, FaceArt.Panel,
        .. FaceArt.NameBanners, .. FaceArt.MainValueIcons, .. FaceArt.OtherValueIcons, .. FaceArt.TagIcons(),
    ];

    [Fact]
    public void Every_card_picture_is_embedded()
    {
        var missing = GameContent.LoadEmbedded().Cards.Sprites.Distinct().Where(s => !HasPicture(s));
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(FacePictures))]
    public void Every_face_picture_is_embedded(string sprite) => Assert.True(HasPicture(sprite), sprite);

    // The game scene's five effects, and the title's music.
    public static TheoryData<string> Clips() => [.. FaceArt.Sounds, "sounds/music"];

    /// <summary>
    /// Clip names already include their folder, so only an extension is added, and either format
    /// will do.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_sound_is_embedded(string clip) =>
        Assert.True(Resources.Contains(clip + ".wav") || Resources.Contains(clip + ".ogg"), clip);
}
