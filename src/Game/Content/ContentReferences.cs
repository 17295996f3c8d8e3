namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Checks that every definition and recipe the content names is there to be found, and is
/// something the rules can deal. The player card is made once, at the start: a player-kind
/// definition dealt, grown or mixed into the field would be a second player whose loss ends the game.
/// </summary>
/// <remarks>
/// Some odd rules stand on purpose and are not refused here: an unknown mix op still counts as a
/// match (the mix sounds and is paid for, and nothing else happens: that is the rule, and a recipe
/// may lean on it for a paid no-op), and a stack recipe's pair of 0 copies is skipped unread, its
/// definition with it (fewer copies than none are out of range and refused as the table is read).
/// </remarks>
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
            foreach (var (definition, copies) in pairs)
            {
                if (copies < 1) continue;
                if (!cards.Contains(definition))
                    throw new ContentException(StackTableLoader.FileName, content.DescribeRecipe(r), "cards", $"definition {definition} is not in {CardTableLoader.FileName} (0 to {cards.Count - 1}).");
                if (cards.Types[definition] == CardKind.Player)
                    throw new ContentException(StackTableLoader.FileName, content.DescribeRecipe(r), "cards", $"{cards.Describe(definition)} is of the player's kind; the game has one player card.");
            }
        }
        foreach (var definition in content.ShopCards)
            if (!cards.Contains(definition) || cards.Types[definition] == CardKind.Player)
                throw new ContentException(CardTableLoader.FileName, "the shop list", "shopCards", $"definition {definition} is offered, but it is {(cards.Contains(definition) ? "of the player's kind" : $"not in the table (0 to {cards.Count - 1})")}.");
        foreach (var definition in PlaceChain.OnwardCards())
            if (!cards.Contains(definition) || cards.Types[definition] == CardKind.Player)
                throw new ContentException(CardTableLoader.FileName, $"definition {definition}", "type", $"the chain of places deals definition {definition} as a way onward, but it is {(cards.Contains(definition) ? "of the player's kind" : $"not in the table (0 to {cards.Count - 1})")}.");
    }

    private static void CheckTags(GameContent content, int d)
    {
        var cards = content.Cards;
        TextForms.ReadTagList(cards.Tags[d], out var tags);
        foreach (var (code, level, _) in tags)
        {
            if (code == TagCode.GrowCountdown)
                CheckBecomes(cards, d, "tags", d + 1, $"it grows into definition {d + 1}");
            if (code == TagCode.Travel && (level < 0 || level >= content.StackRecipes.Length))
                Fail(cards, d, "tags", $"its Travel level {level} is no recipe of {StackTableLoader.FileName} (0 to {content.StackRecipes.Length - 1}).");
            if (code == TagCode.Travel && level > 0 && !PlaceChain.LeadsSomewhere(cards.Names[d]))
                Fail(cards, d, "name", $"a travel card names the place it leads to, and {Quote.Field(cards.Names[d])} is no place of the chain: it would never deal its way onward.");
        }
    }

    private static void CheckMix(CardTable cards, int d)
    {
        TextForms.ReadMixRecipe(cards.Mixes[d], out var triplets);
        foreach (var (target, op, arg) in triplets)
        {
            if (target != MixOp.AnyTarget && !cards.Contains(target))
                Fail(cards, d, "mix", $"the target {target} is neither -1 nor a definition of the table.");
            if (op is MixOp.ConsumeTransform or MixOp.SelfTransform or MixOp.TargetTransform)
                CheckBecomes(cards, d, "mix", arg, $"op {op} turns a card into definition {arg}");
            // Applying a card's own definition again gives back its uses and tags as new: a refill,
            // free wherever the recipe is, that no recipe means.
            var turned = op == MixOp.SelfTransform ? d : op is MixOp.ConsumeTransform or MixOp.TargetTransform ? target : MixOp.AnyTarget;
            if (turned != MixOp.AnyTarget && turned == arg)
                Fail(cards, d, "mix", $"op {op} turns {cards.Describe(arg)} into itself, which only makes it new again.");
            if (op == MixOp.AddTag && arg is < 0 or >= TagCode.Count)
                Fail(cards, d, "mix", $"op 2 adds tag {arg}, which is not one of the tag codes 0 to {TagCode.Count - 1}.");
        }
    }

    private static void CheckBecomes(CardTable cards, int d, string field, int into, string what)
    {
        if (!cards.Contains(into)) Fail(cards, d, field, $"{what}, which is not in the table.");
        if (cards.Types[into] == CardKind.Player) Fail(cards, d, field, $"{what}, which is of the player's kind.");
    }

    private static void Fail(CardTable cards, int d, string field, string problem) =>
        throw new ContentException(CardTableLoader.FileName, cards.Describe(d), field, problem);
}
