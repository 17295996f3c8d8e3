/*
 * Ties the wording of the tips and card helps to the shipped tables in two ways. Claims maps a
 * phrase to a check built from the small helpers, which look cards up by name; phrases found in a
 * line run as theory cases, and phrases found in none fail a test of their own. Apart from that,
 * two patterns pull "drag this onto that" instructions out of the lines, and each pair of cards
 * found is put through Mixed to see whether its recipe applies.
 */
using System.Text.RegularExpressions;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>
/// What the tips and the card helps claim, checked against the tables wherever the tables can
/// settle it: numbers, names, what grows into what, which cards combine. Each claim is looked up
/// by its words, so a reworded line fails until its check is written again.
/// </summary>
public partial class TextClaimsTests
{
    private static readonly GameContent Content = GameContent.LoadEmbedded();
    private static CardTable Cards => Content.Cards;
    private static readonly string[] Tips = TipsTable.LoadEmbedded().Tips;
    private static readonly CardHelpTable Help = CardHelpTable.LoadEmbedded();

    /// <summary>
    /// Gives the first definition with that name. An unknown name throws, so a renamed card shows
    /// up as an error instead of quietly turning a negated check true.
    /// </summary>
    private static int Of(string name) => Array.IndexOf(Cards.Names, name) is var i && i >= 0 ? i : throw new ArgumentException($"no card {name}");

    /// <summary>
    /// Gives 0 when the card has no such tag with a positive level, which the checks below treat as
    /// not having it.
    /// </summary>
    private static int Level(string name, int code) =>
        TextForms.TagList(Cards.Tags[Of(name)]).FirstOrDefault(t => t.Code == code && t.Level > 0).Level;

    private static bool Has(int code, params string[] names) => names.All(name => Level(name, code) > 0);

    private static int Heal(string name) => Level(name, TagCode.Heal);

    /// <summary>
    /// Main value divided by the wear of one use, rounded down. A card without a wear tag counts as
    /// wearing 1, which also avoids dividing by zero.
    /// </summary>
    private static int Uses(string name) => Cards.MainValues[Of(name)] / Math.Max(1, Level(name, TagCode.Wear));

    /// <summary>
    /// Growth leads to the next definition, so the grown card must stand directly after the young
    /// one in the table.
    /// </summary>
    private static bool GrowsInto(string young, string grown) => Level(young, TagCode.GrowCountdown) > 0 && Cards.Names[Of(young) + 1] == grown;

    private static bool Strikes(string name) => Level(name, TagCode.StrikeCountdown) > 0;

    private static bool Steal(params string[] names) => Has(TagCode.StealCountdown, names);

    /// <summary>The target after the dragged card's recipe ran on it, triplet by triplet as the rules run them; null when none applied.</summary>
    private static int? Mixed(string dragged, string target)
    {
        // Holds what the target is at this point of the recipe. Later triplets are compared with
        // the changed card, so a recipe of A to B and then B to C takes A all the way to C.
        var now = Of(target);
        var matched = false;
        foreach (var (wanted, op, arg) in TextForms.MixRecipe(Cards.Mixes[Of(dragged)]))
        {
            // A wanted target of -1 stands for any card without a working clear-field tag;
            // otherwise the triplet must name the current definition exactly.
            if (wanted != now && !(wanted == -1 && TextForms.TagList(Cards.Tags[now]).All(t => t.Code != TagCode.ClearField || t.Level <= 0))) continue;
            matched = true;
            // Only these two ops change the target. The others still count as matched, so the
            // result is then the target's own definition and not null.
            if (op is MixOp.ConsumeTransform or MixOp.TargetTransform) now = arg;
        }
        return matched ? now : null;
    }

    /// <summary>
    /// When no triplet applied, Mixed is null, which equals no definition, so the answer is false.
    /// </summary>
    private static bool Makes(string dragged, string target, string made) => Mixed(dragged, target) == Of(made);

    /// <summary>
    /// True even if the target stays what it was, as when the recipe only merges or adds a tag.
    /// </summary>
    private static bool Combines(string dragged, string target) => Mixed(dragged, target) is not null;

    /// <summary>
    /// Looks for one triplet in the recipe as written, without running it, so a wildcard target of
    /// -1 does not count. The argument is ignored for a merge, where callers leave it at 0.
    /// </summary>
    private static bool Triplet(string dragged, string target, int op, int arg = 0) =>
        TextForms.MixRecipe(Cards.Mixes[Of(dragged)]).Any(t => t.Target == Of(target) && t.Op == op && (op == MixOp.Merge || t.Arg == arg));

    private static List<int> Recipe(string travelCard)
    {
        // The card's travel level is the index of its recipe, so a card without a travel tag would
        // read recipe 0.
        var recipe = Content.StackRecipes[Level(travelCard, TagCode.Travel)];
        // The shop marker is not a list of pairs and gives an empty list. Otherwise each pair is
        // spread into its copies, 20,2 becoming 20, 20, so that counting the list counts cards.
        return recipe == TextForms.ShopRecipe ? [] : [.. TextForms.StackRecipe(recipe).SelectMany(p => Enumerable.Repeat(p.Definition, p.Copies))];
    }

    private static bool Sells(string travelCard, string name) => Recipe(travelCard).Contains(Of(name));

    /// <summary>
    /// Read through the shop's travel card, so the claims test what a visit deals rather than the
    /// separate list of shop goods.
    /// </summary>
    private static List<int> ShopGoods => Recipe(PlaceChain.Shop);

    /// <summary>Each claim by the words that make it, and the check that makes it true.</summary>
    private static readonly Dictionary<string, Func<bool>> Claims = new()
    {
        // The wilderness and the basics.
        ["可以去商店买回心的绷带和武器"] = () => ShopGoods.Contains(Of("绷带")) && Heal("绷带") > 0
            && ShopGoods.Any(g => TextForms.TagList(Cards.Tags[g]).Any(t => t.Code is TagCode.Attack or TagCode.Lethal && t.Level > 0)),
        ["把木头、石头拖到生物上攻击"] = () => Has(TagCode.Attack, "木头", "石头"),
        ["把野莓、蜂蜜拖到自己身上，可以回心"] = () => Has(TagCode.Heal, "野莓", "蜂蜜"),
        ["试试把木头拖到石头上，能做成一把石斧"] = () => Makes("木头", "石头", "石斧"),
        ["把石头拖到石斧上，石斧的攻击力会更高"] = () => Triplet("石头", "石斧", MixOp.AddTag, TagCode.Attack),
        ["野狼和毒蛇会扑过来咬人"] = () => Strikes("野狼") && Strikes("毒蛇"),
        ["糖果要拖到自己身上"] = () => Of("糖果") == SugarCard.Small,
        // The fields.
        ["乌鸦和田鼠会偷走备用栏里的牌"] = () => Steal("乌鸦", "田鼠"),
        ["豆子留在场上会慢慢长大，最后结出豆荚"] = () => GrowsInto("豆子", "豆苗") && GrowsInto("豆苗", "豆荚"),
        ["把水桶拖到豆子或豆苗上，它马上长大一截"] = () => Makes("水桶", "豆子", "豆苗") && Makes("水桶", "豆苗", "豆荚"),
        ["蚯蚓每回合都会回心"] = () => Has(TagCode.Regrow, "蚯蚓"),
        ["做成蜂蜜吐司，回心一样多"] = () => Makes("蜂蜜", "面包", "蜂蜜吐司") && Heal("蜂蜜吐司") == Heal("蜂蜜") + Heal("面包"),
        // The pond.
        ["螃蟹和乌龟有护甲"] = () => Has(TagCode.Armour, "螃蟹", "乌龟"),
        ["烤成回心更多的烤鱼"] = () => Triplet("鲜鱼", "篝火", MixOp.SelfTransform, Of("烤鱼")) && Heal("烤鱼") > Heal("鲜鱼"),
        ["往篝火上添一块木头，篝火能多用一次"] = () => Triplet("木头", "篝火", MixOp.Merge) && Cards.MainValues[Of("木头")] == Level("篝火", TagCode.Wear),
        ["野鸭和水獭爱偷东西"] = () => Steal("野鸭", "水獭"),
        ["篝火搬不走"] = () => Has(TagCode.FieldOnly, "篝火"),
        // The courtyard.
        ["小狗长大后会变成凶猛的看门狗"] = () => GrowsInto("小狗", "看门狗"),
        ["号角能把生物赶走"] = () => Has(TagCode.Banish, "号角"),
        ["大鹅和公鸡倒数归零会啄你"] = () => Strikes("大鹅") && Strikes("公鸡"),
        ["院子里能捡到苹果"] = () => Sells("院子", "苹果") && Heal("苹果") > 0,
        ["野猫会偷走"] = () => Steal("野猫"),
        // The cattle shed.
        ["奶牛每回合都会回心"] = () => Has(TagCode.Regrow, "奶牛"),
        ["牛犊长成公牛后又硬又凶"] = () => GrowsInto("牛犊", "公牛") && Has(TagCode.Armour, "公牛") && Strikes("公牛"),
        ["锤子攻击力高"] = () => Level("锤子", TagCode.Attack) >= Level("镐头", TagCode.Attack) && Level("锤子", TagCode.Attack) > Level("石斧", TagCode.Attack),
        ["牛奶能回3颗心"] = () => Heal("牛奶") == 3,
        ["棒棒糖值4糖"] = () => Of("棒棒糖") == SugarCard.Big && SugarCard.BigWorth == 4,
        ["畜棚里是牛和马，畜栏里是猪和羊"] = () => Sells("畜棚", "奶牛") && Sells("畜棚", "烈马") && Sells("畜栏", "小猪") && Sells("畜栏", "山羊"),
        // The pen.
        ["野猪和公羊有护甲，还会冲撞你"] = () => Has(TagCode.Armour, "野猪", "公羊") && Strikes("野猪") && Strikes("公羊"),
        ["套索能一下制服一只生物"] = () => Has(TagCode.Lethal, "套索"),
        ["小猪长成肥猪"] = () => GrowsInto("小猪", "肥猪"),
        ["山羊什么都吃，小心备用栏里的东西"] = () => Steal("山羊"),
        // The square.
        ["烟花只能在场上放：场上的牌全被清掉，生物照样给糖"] = () => Has(TagCode.FieldOnly, "烟花") && Has(TagCode.ClearField, "烟花"),
        ["扒手、猴子和鸽子都会偷备用栏里的东西"] = () => Steal("扒手", "猴子", "鸽子"),
        ["舞狮有护甲又很凶"] = () => Has(TagCode.Armour, "舞狮") && Strikes("舞狮"),
        ["月饼、糖葫芦和饺子都能回心"] = () => Has(TagCode.Heal, "月饼", "糖葫芦", "饺子"),
        // The house.
        ["棕熊又硬又凶，留着捕兽夹或魔杖对付它"] = () => Has(TagCode.Armour, "棕熊") && Has(TagCode.Lethal, "捕兽夹", "魔杖"),
        ["扫帚一扫，连左右相邻的生物也能打到"] = () => Has(TagCode.Sweep, "扫帚"),
        ["床铺搬不走，把它拖到自己身上歇一歇"] = () => Has(TagCode.FieldOnly, "床铺") && Heal("床铺") > 0,
        ["小老鼠会长成大老鼠"] = () => GrowsInto("小老鼠", "大老鼠"),
        // The shop: the same seven goods each visit, four dealt and, once they are gone, the other three.
        ["商店每次都卖同样七件货，先摆四件，撤走后再摆三件"] = () => ShopGoods.Count == 7 && ShopGoods.Distinct().Count() == 7,
        ["就换下一轮或离开"] = () => ShopGoods.Count > 4,
        ["铁剑只能放在装备栏里使用"] = () => Has(TagCode.EquipOnly, "铁剑"),
        ["工具箱不用花糖：直接拖到木头、石头上，就能做成石斧"] = () => ToolboxMakesAxesFree(),
        ["人参能提高心的上限，还能回心"] = () => Has(TagCode.HeartUp, "人参"),
        // The stranger.
        ["神秘人卖三件稀罕物，另外三件商店里也有"] = () => Recipe(PlaceChain.Stranger) is var finds
            && finds.Count == 6 && finds.Count(ShopGoods.Contains) == 3,
        ["仙桃能大大提高心的上限"] = () => Level("仙桃", TagCode.HeartUp) > Level("人参", TagCode.HeartUp),
        ["魔杖一挥，目标和左右两旁的生物都会倒下"] = () => Has(TagCode.Lethal, "魔杖") && Has(TagCode.Sweep, "魔杖"),
        ["这一轮撤走，再摆出下一轮"] = () => Recipe(PlaceChain.Stranger).Count > 4,
        // Card helps.
        ["不会扑人，但战斗也要掉1颗心"] = () => !Strikes("青蛙") && Cards.MainValues[Of("青蛙")] == 1,
        ["不会扑人，但战斗要掉4颗心"] = () => !Strikes("肥猪") && Cards.MainValues[Of("肥猪")] == 4,
        ["不用花糖，拖到木头或石头上做成石斧"] = () => ToolboxMakesAxesFree(),
        ["拖到你身上回心，用一次就没了"] = () => Heal("绷带") > 0 && Uses("绷带") == 1,
        ["只能在场上放，清场时生物照样给糖"] = () => Has(TagCode.FieldOnly, "烟花") && Has(TagCode.ClearField, "烟花"),
        ["拖到你身上换成2糖"] = () => Of("糖果") == SugarCard.Small && SugarCard.SmallWorth == 2,
        ["拖到你身上换成4糖"] = () => Of("棒棒糖") == SugarCard.Big && SugarCard.BigWorth == 4,
    };

    // The rules exempt definition 36 from paying for a mix.
    private static bool ToolboxMakesAxesFree() => Of("工具箱") == 36 && Makes("工具箱", "木头", "石斧") && Makes("工具箱", "石头", "石斧");

    private static IEnumerable<string> Lines => Tips.Concat(Help.Helps);

    /// <summary>
    /// Phrases that no line contains are left out here and reported by
    /// The_claims_checked_are_the_ones_the_lines_make, so a reworded line fails there, not as a
    /// false claim.
    /// </summary>
    public static TheoryData<string> ClaimWords() => [.. Claims.Keys.Where(words => Lines.Any(line => line.Contains(words, StringComparison.Ordinal)))];

    [Theory]
    [MemberData(nameof(ClaimWords))]
    public void Every_claim_a_line_makes_holds_in_the_tables(string words) => Assert.True(Claims[words](), $"\"{words}\" is false of the tables");

    [Fact]
    public void The_claims_checked_are_the_ones_the_lines_make()
    {
        // A claim no line makes any more is one whose line was reworded: its check must follow the words.
        var unmade = Claims.Keys.Where(words => !Lines.Any(line => line.Contains(words, StringComparison.Ordinal)));
        Assert.Empty(unmade);
    }

    /// <summary>
    /// The excluded punctuation keeps a match within one clause. The mark 、 is allowed, so a list
    /// such as 木头、石头 stays whole in its group and NamesIn splits it later.
    /// </summary>
    [GeneratedRegex("把(?<dragged>[^，。！？：；]+?)拖到(?<target>[^，。！？：；]+?)上")]
    private static partial Regex DragOntoInTip();

    /// <summary>
    /// A help line leaves out the dragged card, which is the card it belongs to. Both alternatives
    /// fill the same group, so the caller need not know which wording matched: 拖到木头或石头上 gives
    /// 木头或石头.
    /// </summary>
    [GeneratedRegex("拖到(?<target>[^，。！？：；]+?)上|和(?<target>[^，。！？：；]+?)(?:能?合成|能做成)")]
    private static partial Regex DragOntoInHelp();

    /// <summary>The card names in <paramref name="text"/>, longest first wherever two start at the same place.</summary>
    private static List<string> NamesIn(string text)
    {
        var names = new List<string>();
        for (var at = 0; at < text.Length;)
        {
            var name = Cards.Names.Where(n => string.CompareOrdinal(text, at, n, 0, n.Length) == 0).MaxBy(n => n.Length);
            // No card name starts here, so joining words and marks are stepped over one character
            // at a time.
            if (name is null) at++;
            else
            {
                names.Add(name);
                // Jumps past the whole name so that shorter names inside it are not found as well:
                // 蜂蜜吐司 gives one card and not 蜂蜜 too.
                at += name.Length;
            }
        }
        return names;
    }

    [Fact]
    public void Every_card_a_line_says_to_drag_onto_another_card_combines_with_it()
    {
        var pairs = new List<(string Dragged, string Target, string Line)>();
        // Pairs every dragged card with every target of the same match. Where either side names no
        // card, as with 生物 or 自己, the match adds no pairs.
        foreach (var tip in Tips)
            foreach (Match m in DragOntoInTip().Matches(tip))
                pairs.AddRange(from d in NamesIn(m.Groups["dragged"].Value) from t in NamesIn(m.Groups["target"].Value) select (d, t, tip));
        // Card helps are indexed by definition, so the dragged card is the one whose row the line
        // belongs to.
        for (var d = 0; d < Cards.Count; d++)
            foreach (Match m in DragOntoInHelp().Matches(Help.Helps[d]))
                pairs.AddRange(NamesIn(m.Groups["target"].Value).Select(t => (Cards.Names[d], t, Help.Helps[d])));

        // Fails if the patterns stop matching the way the lines are worded, which would otherwise
        // leave nothing to check.
        Assert.NotEmpty(pairs);
        // Lists each failing pair with its line, so one run shows them all. Recipes with a
        // wildcard target count as combining here.
        Assert.Empty(pairs.Where(p => !Combines(p.Dragged, p.Target)).Select(p => $"{p.Dragged} onto {p.Target} in \"{p.Line}\""));
    }
}
