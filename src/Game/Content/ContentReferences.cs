using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Content;

/// <summary>Checks that every definition and recipe the content names is there to be found.</summary>
internal static class ContentReferences
{
    public static void Check(GameContent content)
    {
        var cards = content.Cards;
        for (var d = 0; d < cards.Count; d++)
        {
            CheckTags(content, d);
            CheckMix(cards, d);
        }
        for (var r = 0; r < content.StackRecipes.Length; r++)
        {
            TextForms.ReadStackRecipe(content.StackRecipes[r], out var pairs);
            foreach (var (definition, _) in pairs)
                if (!cards.Contains(definition))
                    throw new ContentException(StackTableLoader.FileName, $"recipe {r}", "cards", $"definition {definition} is not in {CardTableLoader.FileName} (0 to {cards.Count - 1}).");
        }
        foreach (var definition in content.ShopCards)
            if (!cards.Contains(definition))
                throw new ContentException(CardTableLoader.FileName, "the shop list", "shopCards", $"definition {definition} is offered, but the table ends at {cards.Count - 1}.");
    }

    private static void CheckTags(GameContent content, int d)
    {
        var cards = content.Cards;
        TextForms.ReadTagList(cards.Tags[d], out var tags);
        foreach (var (code, level, _) in tags)
        {
            if (code == TagCode.GrowCountdown && !cards.Contains(d + 1))
                Fail(cards, d, "tags", $"it grows into definition {d + 1}, which is not in the table.");
            if (code == TagCode.Travel && (level < 0 || level >= content.StackRecipes.Length))
                Fail(cards, d, "tags", $"its Travel level {level} is no recipe of {StackTableLoader.FileName} (0 to {content.StackRecipes.Length - 1}).");
        }
    }

    private static void CheckMix(CardTable cards, int d)
    {
        TextForms.ReadMixRecipe(cards.Mixes[d], out var triplets);
        foreach (var (target, op, arg) in triplets)
        {
            if (target != MixOp.AnyTarget && !cards.Contains(target))
                Fail(cards, d, "mix", $"the target {target} is neither -1 nor a definition of the table.");
            if (op is MixOp.ConsumeTransform or MixOp.SelfTransform or MixOp.TargetTransform && !cards.Contains(arg))
                Fail(cards, d, "mix", $"op {op} turns a card into definition {arg}, which is not in the table.");
            if (op == MixOp.AddTag && arg is < 0 or >= TagCode.Count)
                Fail(cards, d, "mix", $"op 2 adds tag {arg}, which is not one of the tag codes 0 to {TagCode.Count - 1}.");
        }
    }

    private static void Fail(CardTable cards, int d, string field, string problem) =>
        throw new ContentException(CardTableLoader.FileName, cards.Describe(d), field, problem);
}
