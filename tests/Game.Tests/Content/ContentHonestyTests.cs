using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>
/// The shipped content tells the truth: every card it defines can come into play, every card a
/// tip names does, every card has a help line of its own, and every text fits the line it is shown on.
/// </summary>
public class ContentHonestyTests
{
    private const int OpeningRecipe = 0;
    private const string FirstPlace = "荒野";

    private static readonly GameContent Content = GameContent.LoadEmbedded();
    private static CardTable Cards => Content.Cards;

    private static List<(int Code, int Level, bool Shown)> Tags(int definition)
    {
        Assert.Null(TextForms.ReadTagList(Cards.Tags[definition], out var tags));
        return tags;
    }

    private static int Level(int definition, int code) => Tags(definition).FirstOrDefault(t => t.Code == code && t.Level > 0).Level;

    /// <summary>
    /// Every definition a game can deal or make, from the player and the opening stack on: stacks
    /// that reachable travel cards build, the shop's goods, the onward cards of reachable places,
    /// what a reachable card grows into, and what a mix makes when both of its cards can be had.
    /// </summary>
    private static HashSet<int> InPlay()
    {
        var onward = PlaceGraphTests.OnwardCards().ToDictionary(p => p.Key, p => p.Value.Select(c => c.index).ToList());
        var reached = new HashSet<int> { 0 };
        void AddRecipe(int recipe)
        {
            if (Content.StackRecipes[recipe] == TextForms.ShopRecipe)
            {
                reached.UnionWith(Content.ShopCards);
                return;
            }
            Assert.Null(TextForms.ReadStackRecipe(Content.StackRecipes[recipe], out var pairs));
            reached.UnionWith(pairs.Where(p => p.Copies > 0).Select(p => p.Definition));
        }
        AddRecipe(OpeningRecipe);
        reached.UnionWith(onward[FirstPlace]);
        for (var before = -1; before != reached.Count;)
        {
            before = reached.Count;
            foreach (var d in reached.ToList())
            {
                if (Level(d, TagCode.GrowCountdown) > 0) reached.Add(d + 1);
                if (Level(d, TagCode.Travel) is var travel && travel > 0)
                {
                    AddRecipe(travel);
                    if (onward.TryGetValue(Cards.Names[d], out var next)) reached.UnionWith(next);
                }
                Assert.Null(TextForms.ReadMixRecipe(Cards.Mixes[d], out var triplets));
                foreach (var (target, op, arg) in triplets)
                    if (op is MixOp.ConsumeTransform or MixOp.SelfTransform or MixOp.TargetTransform && (target == -1 || reached.Contains(target)))
                        reached.Add(arg);
            }
        }
        return reached;
    }

    [Fact]
    public void Every_card_definition_can_come_into_play()
    {
        var inPlay = InPlay();
        var never = Enumerable.Range(0, Cards.Count).Where(d => !inPlay.Contains(d)).Select(Cards.Describe).ToList();
        Assert.True(never.Count == 0, "never dealt nor made: " + string.Join("; ", never));
    }

    [Fact]
    public void Every_card_a_tip_names_comes_into_play()
    {
        var inPlay = InPlay();
        var named = from tip in TipsTable.LoadEmbedded().Tips
                    from d in Enumerable.Range(0, Cards.Count)
                    where tip.Contains(Cards.Names[d], StringComparison.Ordinal) && !inPlay.Contains(d)
                    select $"{Cards.Names[d]} in \"{tip}\"";
        Assert.Empty(named);
    }

    [Fact]
    public void Every_card_has_a_help_line_under_its_own_name()
    {
        var help = CardHelpTable.LoadEmbedded();
        Assert.Equal(Cards.Names, help.Names);
    }

    // The desktop sets wrapped lines this many font sizes apart.
    private const float LineSpacing = 1.2f;

    // A Chinese character or full-width mark is one em wide; narrower Latin letters and digits only leave room.
    private static int Fits(float width, float fontSize, int lines) => (int)(width / fontSize) * lines;

    public static TheoryData<string, string, int> ShownTexts()
    {
        var data = new TheoryData<string, string, int>();
        var tipLine = TipsLine.TextSize;
        var tipChars = Fits(tipLine.X, TipsLine.FontSize, (int)(tipLine.Y / (TipsLine.FontSize * LineSpacing)));
        // Cards that share a help line give one row: the runner skips a second, identical one and says so.
        foreach (var tip in TipsTable.LoadEmbedded().Tips.Distinct()) data.Add("tip", tip, tipChars);
        foreach (var help in CardHelpTable.LoadEmbedded().Helps.Distinct()) data.Add("card help", help, Fits(TagTooltip.CardLineWidth, TagTooltip.CardLineFontSize, 1));
        foreach (var help in TagHelpTable.LoadEmbedded().Helps.Distinct()) data.Add("tag help", help, Fits(TagTooltip.TagHelpWidth, TagTooltip.TagHelpFontSize, TagTooltip.TagHelpLines));
        return data;
    }

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public void Every_tip_and_help_fits_the_lines_it_is_shown_on(string kind, string text, int room) =>
        Assert.True(text.Length <= room, $"{kind} \"{text}\" has {text.Length} characters; its line holds {room}.");
}
