/*
 * Checks that BoardTags, filled by one Read of the cards, gives the levels that Table.Tag reports.
 * One test plays whole games through CheckingPlayer, which compares the levels at each choice and
 * then lets the wrapped player decide, so the game goes on as that player would have it. The other
 * builds a headless game scene and gives the player card a hand-made tag list, to pin down which
 * of several tags with one code counts. In both, Read must come before TryGet.
 */
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Bench.Balance.Tests;

/// <summary>The levels read once per choice are the ones the rules report, on every board of real games.</summary>
public class BoardTagsTests
{
    private static readonly GameContent Content = GameContent.LoadEmbedded();

    // Plays on like the given player, comparing every card's every tag level before each drop.
    private sealed class CheckingPlayer(IPlayer inner) : IPlayer
    {
        private readonly BoardTags _tags = new();
        public int Compared { get; private set; }

        public Drop Choose(Table table)
        {
            var cards = table.Cards().ToList();
            _tags.Read(cards);
            foreach (var card in cards)
                for (var code = 0; code < TagCode.Count; code++)
                {
                    Assert.True(_tags.TryGet(code, card, out var level));
                    Assert.Equal(table.Tag(code, card), level);
                    Compared++;
                }
            // TagCode.Count is one past the last code compared above, so TryGet has to turn it
            // down even for a card it has read.
            Assert.False(_tags.TryGet(TagCode.Count, cards[0], out _));
            // The same BoardTags serves every choice of a run, so Forget must leave nothing
            // behind: a lookup that succeeded in the loop now fails until the next Read.
            _tags.Forget();
            Assert.False(_tags.TryGet(TagCode.Attack, cards[0], out _));
            return inner.Choose(table);
        }

        public void Observe(Drop drop, bool changed) => inner.Observe(drop, changed);
    }

    [Theory]
    [InlineData("greedy", 3)]
    [InlineData("random", 4)]
    [InlineData("spender", 5)]
    public void Every_level_matches_the_rules_on_every_board(string player, int seed)
    {
        var checking = new CheckingPlayer(SimulatorOptions.NewPlayer(player, seed));

        GameRun.Play(Content, checking, seed, new RunLimits(400, 100));

        // The asserts run inside Choose, so a run that hardly reached it would pass without
        // testing anything; the count rules that out.
        Assert.True(checking.Compared > 1000, $"only {checking.Compared} levels compared");
    }

    [Fact]
    public void A_level_is_the_first_tag_of_its_code_above_zero()
    {
        var host = new HeadlessHost(scenes => scenes.Register(Scenes.Game, root => GameScene.Build(root, Content)), Scenes.Game, 1);
        var table = new Table(GameController._this!, host.World.SceneRoot.GetComponentsInChildren<CardPlace>());
        table.Player.actionTags =
        [
            new() { index = TagCode.Attack, level = 0 }, new() { index = TagCode.Attack, level = 2 }, new() { index = TagCode.Attack, level = 5 },
            new() { index = TagCode.Heal, level = -1 }, new() { index = TagCode.Heal, level = 3 }, new() { index = TagCode.Wear, level = 0 },
        ];
        var tags = new BoardTags();

        tags.Read([table.Player]);

        // Attack has levels 0, 2 and 5 and gives 2: the 0 is passed over and the 5 comes too late.
        // Heal skips -1 and gives 3. Wear has only a 0 and Lethal no tag at all, yet TryGet still
        // succeeds for both, with level 0.
        foreach (var (code, expected) in new[] { (TagCode.Attack, 2), (TagCode.Heal, 3), (TagCode.Wear, 0), (TagCode.Lethal, 0) })
        {
            Assert.True(tags.TryGet(code, table.Player, out var level));
            Assert.Equal(expected, level);
            Assert.Equal(table.Tag(code, table.Player), level);
        }
    }
}
