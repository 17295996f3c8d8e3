/*
 * Weighs dropping one card onto another by simulating the dragged card's recipe and comparing what
 * the pair is worth before and after. ScoreMixes tries one dragged card against the board's other
 * items and hands each pair to MixGain, which runs the triplets from Recipe over local copies, so
 * no card changes here. The board lists and _table must already be set for the current choice.
 * Gains above 0.2 become scored drops.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

// Mixing: works a recipe through on paper and takes it when the two cards come out worth more.
public sealed partial class GreedyPlayer
{
    private const int AnyTarget = -1;

    // Each definition's recipe, read from its text once a game.
    private readonly Dictionary<int, List<(int Target, int Op, int Arg)>> _recipes = [];

    private void ScoreMixes(Card dragged, List<(Drop, double)> scored)
    {
        foreach (var target in _cards)
        {
            if (target == dragged || !IsItem(target) || IsTravel(target)) continue;
            if (MixGain(dragged, target) is not { } gain || gain <= 0.2) continue;
            var clearsField = BoardSlot.IsField(dragged.place) || BoardSlot.IsField(target.place) ? 1 : 0;
            scored.Add((Drop.OnTo(dragged, target), 6 + gain + clearsField));
        }
    }

    /// <summary>How much more the two cards are worth after the mix, or null when no triplet applies.</summary>
    private double? MixGain(Card dragged, Card target)
    {
        var data = _table.Game.data1;
        var recipe = data.cardsMix[dragged.index];
        if (recipe.Length == 0) return null;
        var price = Tag(TagCode.Price, dragged);
        // FreeMixer skips both this affordability check and the charge below; any other card
        // priced above the sugar in hand yields no mix.
        if (dragged.index != FreeMixer && price > _table.Sugar) return null;
        var (targetIndex, targetMain, targetType) = (target.index, target.mainValue, target.type);
        var clearField = Tag(TagCode.ClearField, target);
        var draggedIndex = dragged.index;
        var (matched, used, transformed, extraAttack) = (false, false, false, 0);
        foreach (var (wanted, op, arg) in Recipe(dragged.index, recipe))
        {
            // Triplets run in order against the target as it stands, so after a transform later
            // ones match the new index. AnyTarget applies only if the target's ClearField level,
            // read once before the loop, is 0.
            if (wanted != targetIndex && !(wanted == AnyTarget && clearField == 0)) continue;
            matched = true;
            switch (op)
            {
                case MixOp.Merge:
                    targetMain += dragged.mainValue;
                    used = true;
                    break;
                case MixOp.ConsumeTransform:
                    (targetIndex, targetMain, targetType, transformed) = (arg, data.cardsMainValues[arg], data.cardsType[arg], true);
                    used = true;
                    break;
                case MixOp.TargetTransform:
                    (targetIndex, targetMain, targetType, transformed) = (arg, data.cardsMainValues[arg], data.cardsType[arg], true);
                    break;
                case MixOp.AddTag:
                    // Only Attack on an item adds worth here; any other tag still uses up the
                    // dragged card.
                    if (targetType == CardKind.Item && arg == TagCode.Attack) extraAttack++;
                    used = true;
                    break;
                case MixOp.SelfTransform:
                    draggedIndex = arg;
                    break;
            }
        }
        if (!matched) return null;
        var before = _worth.Of(dragged) + _worth.Of(target);
        // A used-up card counts as 0 even if a SelfTransform ran too.
        var draggedAfter = used ? 0 : draggedIndex == dragged.index ? _worth.Of(dragged) : _worth.OfDefinition(draggedIndex);
        var tags = target.actionTags ?? [];
        // A transformed target is valued by its definition alone, so merged points drop out.
        // Otherwise 2 per use, one added attack and 3 uses give (2 + 1) * 3 = 9.
        var targetAfter = transformed ? _worth.OfDefinition(targetIndex)
            : (CardWorth.PerUse(tags) + extraAttack) * CardWorth.Uses(targetMain, tags);
        var paid = dragged.index != FreeMixer && price >= 1 ? price * PriceInHearts : 0;
        return draggedAfter + targetAfter - before - paid;
    }

    private List<(int Target, int Op, int Arg)> Recipe(int definition, string text)
    {
        if (!_recipes.TryGetValue(definition, out var recipe)) _recipes[definition] = recipe = TextForms.MixRecipe(text);
        return recipe;
    }
}
