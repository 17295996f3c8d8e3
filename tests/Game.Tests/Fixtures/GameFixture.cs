using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Game.Tests.Fixtures;

/// <summary>
/// A game scene built on a few card rows written inline in cards.tsv's own format
/// ("index\tname\tsprite\ttype\tmain\tother\ttags\tmix"). Rows a test leaves out are filled with
/// plain untagged items, up to definition 70, so the table is whole and the shop list is covered.
/// </summary>
public sealed class GameFixture
{
    /// <summary>One recipe, 0, that deals nothing: the field starts empty.</summary>
    public const string EmptyStart = "0\t";

    public const string PlayerRow = "0\tplayer\tcard/player\t0\t10\t0\t\t";

    private const int FilledUpTo = 70;

    private GameFixture(HeadlessHost host)
    {
        Host = host;
        Controller = GameController._this!;
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameController Controller { get; }
    public Card Player => Controller.cards[BoardSlot.Player]!;

    /// <param name="cardRows">Rows of cards.tsv, one per line, without the header; any order.</param>
    /// <param name="stackRows">Rows of stacks.tsv ("recipe\tcards"), one per line, without the header.</param>
    /// <param name="seed">Seeds the shared random source (the shop draws).</param>
    /// <param name="shopCards">The shop list; the game's default when left out.</param>
    public static GameFixture Start(string cardRows = "", string stackRows = EmptyStart, int seed = 1, int[]? shopCards = null)
    {
        var content = GameContent.Load(CardsTsv(cardRows), StacksTsv(stackRows), shopCards);
        var host = new HeadlessHost(scenes => scenes.Register(Scenes.Game, root => GameScene.Build(root, content)), Scenes.Game, seed);
        return new GameFixture(host);
    }

    /// <summary>A game on the content shipped with the game.</summary>
    public static GameFixture Shipped(int seed = 1) =>
        new(new HeadlessHost(scenes => scenes.Register(Scenes.Game, GameScene.Build), Scenes.Game, seed));

    /// <summary>The whole cards.tsv text the fixture builds from <paramref name="cardRows"/>.</summary>
    public static string CardsTsv(string cardRows)
    {
        var given = new SortedDictionary<int, string>();
        foreach (var row in Lines(cardRows)) given[int.Parse(row.Split('\t')[0])] = row;
        given.TryAdd(0, PlayerRow);
        var last = Math.Max(FilledUpTo, given.Keys.Max());
        var lines = new List<string> { CardTableLoader.Header };
        for (var d = 0; d <= last; d++) lines.Add(given.TryGetValue(d, out var row) ? row : $"{d}\tfiller{d}\tcard/filler\t2\t1\t0\t\t");
        return string.Join('\n', lines);
    }

    public static string StacksTsv(string stackRows) => StackTableLoader.Header + "\n" + string.Join('\n', Lines(stackRows));

    /// <summary>The card in <paramref name="slot"/>, or null when it is empty (a destroyed card counts as empty).</summary>
    public Card? At(int slot) => Controller.cards[slot].OrNull();

    /// <summary>
    /// Makes a card of <paramref name="definition"/> the way a deal does and stands it in
    /// <paramref name="slot"/>, already resting on the slot's anchor.
    /// </summary>
    public Card Put(int definition, int slot)
    {
        if (At(slot) is { } occupant) throw new InvalidOperationException($"Slot {slot} already holds definition {occupant.index}.");
        var game = Controller;
        var obj = World.Instantiate(game.cardsModel, game.newCardPlace);
        obj.SetParent(game.cardParent, keepWorldPosition: true);
        obj.WorldPosition = game.cardPlaces[slot].WorldPosition;
        var card = obj.GetComponent<Card>()!;
        game.cards[slot] = card;
        game.ApplyCardData(card, definition);
        card.place = slot;
        card.setCardUI();
        return card;
    }

    /// <summary>Replaces the card stack; the last entry is the top, dealt first.</summary>
    public void SetStack(params int[] definitions) => Controller.cardStack = [.. definitions];

    public void Step(float dt = HeadlessHost.DefaultStep) => Host.Step(dt);

    public void Run(float seconds) => Host.Run(seconds);

    public IReadOnlyList<string> Sounds => Host.SoundsPlayed;

    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0);
}
