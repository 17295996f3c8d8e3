/*
 * Runs the game as a separate process, sends it clicks, drags and key taps, and checks its
 * screenshots against the boards it reports. Regions and anchors are in canvas coordinates, and
 * the shared fit turns them into window pixels before a capture is read. Most checks are relative:
 * the ink in a region is measured against the bare artwork beneath it, or one capture against an
 * earlier one. Tests that need a board go through OpenBoard first, so their baseline captures show
 * cards at rest.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// Asserts what a player sees and does with the real program: started as its own process, in
/// its default window, looked at through the X server and driven by the X pointer.
/// </summary>
[Collection(SharedDisplay.Name)]
public sealed class ProgramWindowTests : IDisposable
{
    private static readonly CanvasFit Fit = RunningGame.Fit;

    // A spot of bare table: no card, no place, no button, so nothing under the pointer reacts.
    private static readonly Vector2 BareTable = new(660, 880);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each has its own folder, removed
    /// in Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-").FullName;

    [WindowFact(Tools = ["xdotool"])]
    public void The_title_shows_its_name_and_start_button_which_opens_the_game_after_the_press_pulse()
    {
        using var game = RunningGame.Start();

        var title = game.WaitToSee(shot => Sight.ShowsTitle(shot, Fit), "the title's name");
        AssertShowsStartButton(title);

        // The capture must follow the click directly; a wait between them could outlast the pulse
        // and fail the next assertion.
        game.Click(TitleRegions.StartButton.Center);
        // The scene waits for the pulse: right after the release the title is still there.
        var pressed = game.Capture();
        Assert.True(Sight.ShowsTitle(pressed, Fit), $"The title was gone at once; name ink per glyph: {Shares(Sight.NameInk(pressed, Fit))}");

        var board = game.WaitForBoard();
        // Sorting the keys makes this an exact check of which slots are filled, whatever order
        // they were reported in.
        Assert.Equal([0, 1, 2, 3, BoardSlot.Player], board.Cards.Keys.Order());
        var shot = game.WaitToSettle(s => Sight.CardsRestAt(s, Fit, board.Cards.Keys), "cards resting on the four field slots and the player slot");
        Assert.False(Sight.ShowsTitle(shot, Fit), "The title's name is still on show.");
        AssertShowsPicture(shot, BoardSlot.Player, "card/player");
        // Passes with sound (no such line) and without (one line), and fails if the message
        // repeats.
        Assert.True(game.Process.Output.Split('\n').Count(line => line.Contains("No audio device")) <= 1, game.Process.Output);
    }

    [WindowFact(Tools = ["xdotool"])]
    public void The_first_board_shows_names_values_place_and_stack_and_only_the_tip_line_moves()
    {
        using var game = RunningGame.Start();
        var board = OpenBoard(game);

        var tips = Fit.ToWindow(GameRegions.Tips);
        // Serves twice: as the baseline the tip line must differ from, and as the picture in which
        // names and values are looked for.
        var first = game.Capture();
        // However slowly the machine runs, the tip line types on; wait for it rather than a set time.
        var second = game.WaitToSee(shot => first.ChangedPixels(shot, tips) > 50, "the tip line typing on");

        foreach (var card in board.Cards.Values)
        {
            var band = GameRegions.NameBand(card.Slot);
            // Banner pictures have dark pixels of their own. Taking the darkest of them as the
            // baseline means the name must add ink whichever banner the card wears.
            var banner = FaceArt.NameBanners.Max(sprite => Sight.Share(sprite, GameRegions.Banner(card.Slot), band, Sight.Dark));
            AssertInk(first, band, Sight.Dark, banner, $"the name {card.Name} in slot {card.Slot}");
            AssertValue(first, card.Slot, GameRegions.MainValue(card.Slot), card.MainText, $"the first value of {card.Name}");
            AssertValue(first, card.Slot, GameRegions.OtherValue(card.Slot), card.OtherText, $"the second value of {card.Name}");
        }
        AssertInk(first, GameRegions.PlaceName, Sight.Light, Sight.Share(FaceArt.Table, GameRegions.Canvas, GameRegions.PlaceName, Sight.Light), $"the place name {board.Place}");
        AssertInk(first, GameRegions.StackCount, Sight.Light, Sight.Share(FaceArt.Table, GameRegions.Canvas, GameRegions.StackCount, Sight.Light), $"the stack count {board.Stack}");

        // The limit is 0.05% of the pixels, about 460 in a 720×1280 capture, so small flickers
        // pass but a moving card does not.
        var elsewhere = RunningGame.ChangedOutsideTips(first, second);
        Assert.True(elsewhere < 0.0005 * first.Width * first.Height, $"{elsewhere} pixels changed outside the tip line.");
        Assert.Equal(0, first.ChangedPixels(second, Fit.ToWindow(GameRegions.StackCount)));
        // A second report would mean the board changed with nobody playing.
        Assert.Single(game.Boards);
    }

    [WindowFact(Tools = ["xdotool"])]
    public void Dragging_the_player_onto_a_creature_fights_it_and_the_board_shows_the_outcome()
    {
        var last = Path.Combine(_folder, "last.png");
        using var game = RunningGame.Start(new Dictionary<string, string> { ["HEARTS_SCREENSHOT"] = last });
        var before = OpenBoard(game);
        var player = before.Cards[BoardSlot.Player];
        // Strictly fewer hearts than the player's, so the player survives the fight with at least
        // one. A first board without such a creature throws, listing its cards, rather than
        // letting the test pass unproven.
        var creature = before.Cards.Values.FirstOrDefault(c => c.Type == CardKind.Creature && c.MainValue < player.MainValue)
                       ?? throw new InvalidOperationException($"No creature the player can beat on the first board: {string.Join(", ", before.Cards.Values)}");
        var seen = game.Capture();
        // Counted before the drag, so that the wait below can tell the fight's board from those
        // already reported.
        var reports = game.Boards.Count;

        game.Drag(GameLayout.SlotAnchors[BoardSlot.Player], GameLayout.SlotAnchors[creature.Slot]);
        game.MoveTo(BareTable);

        // The fight: the player pays the creature's hearts and takes its sugar, the creature goes,
        // and with one field slot empty no turn is dealt.
        var after = game.WaitForBoard(reports);
        // A player with 10 hearts and 2 sugar beating a creature with 4 and 3 must end with 6 and
        // 5, as numbers and as shown text. The remaining fields come from the earlier card, so a
        // change in any of them fails too.
        Assert.Equal(player with { MainValue = player.MainValue - creature.MainValue, OtherValue = player.OtherValue + creature.OtherValue,
                         MainText = $"{player.MainValue - creature.MainValue}", OtherText = $"{player.OtherValue + creature.OtherValue}" },
            after.Cards[BoardSlot.Player]);
        Assert.Equal(before.Cards.Keys.Where(s => s != creature.Slot).Order(), after.Cards.Keys.Order());
        Assert.Equal(before.Stack, after.Stack);

        var shot = game.WaitToSettle(s => Sight.CardsRestAt(s, Fit, after.Cards.Keys), $"slot {creature.Slot} empty and the player back in its slot");
        // The reported numbers were checked above; this checks that the drawn ones changed as
        // well, in over 5% of each value's region.
        Assert.True(seen.ChangedShare(shot, Fit.ToWindow(GameRegions.MainValue(BoardSlot.Player))) > 0.05, "The player's hearts look as before.");
        Assert.True(seen.ChangedShare(shot, Fit.ToWindow(GameRegions.OtherValue(BoardSlot.Player))) > 0.05, "The player's sugar looks as before.");
        foreach (var slot in after.Cards.Keys.Where(s => s != BoardSlot.Player))
            Assert.True(seen.ChangedShare(shot, Fit.ToWindow(GameRegions.Card(slot))) < 0.01, $"The card in slot {slot}, not in the fight, changed.");

        // The picture is written as the program stops, so the exit has to be awaited before the
        // file is read.
        game.Process.Terminate();
        var exitCode = game.Process.WaitForExit();
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{game.Process.Output}");
        // The frame the program saved as it stopped is the board the X server showed.
        var saved = Png.Read(last);
        Assert.True(Sight.CardsRestAt(saved, Fit, after.Cards.Keys), "The saved last frame shows another board.");
        Assert.True(shot.ChangedShare(saved, Fit.ToWindow(GameRegions.Card(BoardSlot.Player))) < 0.01, "The saved player card differs from the one on screen.");
    }

    /// <summary>Starts the game from the title and waits for the first board to settle, the pointer resting on bare table.</summary>
    [WindowFact(Tools = ["xdotool"])]
    public void Esc_tapped_on_the_X_keyboard_opens_the_pause_menu_and_a_second_tap_closes_it()
    {
        using var game = RunningGame.Start();
        OpenBoard(game);
        var spot = Fit.ToWindow(BareTable);
        var table = game.Capture().At(spot);
        // Compares the summed channels with the same spot before the menu opened: if the table
        // sums to 300 there, anything under 210 counts as dimmed.
        bool Dimmed(Screenshot shot) => shot.At(spot) is var px && px.R + px.G + px.B < 0.7 * (table.R + table.G + table.B);

        // xdotool taps a key faster than a frame: pressed and released before the host looks.
        Xdo.Run("windowfocus", "--sync", game.Window, "key", "Escape");
        // The second tap must wait until the menu is seen, or it could arrive before there is
        // anything to close.
        game.WaitToSee(Dimmed, "the pause menu's backdrop over the table");
        Xdo.Run("windowfocus", "--sync", game.Window, "key", "Escape");
        game.WaitToSee(shot => !Dimmed(shot), "the table without the pause menu");
    }

    /// <summary>
    /// Waits for the title before clicking, since a click sent earlier could find no button. The
    /// pointer then leaves for bare table, so no hover effect enters later captures, and the board
    /// is returned once its cards are drawn at rest as well as reported.
    /// </summary>
    private static BoardLine OpenBoard(RunningGame game)
    {
        game.WaitToSee(shot => Sight.ShowsTitle(shot, Fit), "the title");
        game.Click(TitleRegions.StartButton.Center);
        game.MoveTo(BareTable);
        var board = game.WaitForBoard();
        game.WaitToSettle(s => Sight.CardsRestAt(s, Fit, board.Cards.Keys), "the first board at rest");
        return board;
    }

    /// <summary>
    /// Checks the button in two parts: coarse colour averages against the embedded picture for its
    /// body, and the amount of ink for its caption.
    /// </summary>
    private static void AssertShowsStartButton(Screenshot shot)
    {
        var button = TitleRegions.StartButton;
        var picture = Png.Decode(EmbeddedContent.TryRead($"art/{Sight.ButtonPicture}.png")!);
        // The button's body around its label, away from its rounded corners, looks like its picture.
        var expected = picture.BlockMeans(new(0, 0, picture.Width, picture.Height), 4);
        var seen = shot.BlockMeans(Fit.ToWindow(button), 4);
        // Of the 16 cells of the 4×4 grid, 0, 3, 12 and 15 are the rounded corners and 5, 6, 9 and
        // 10 lie under the caption. These four are edge cells clear of both.
        foreach (var cell in new[] { 1, 2, 13, 14 })
        {
            var gap = Vector3.Abs(expected[cell] - seen[cell]);
            Assert.True(MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) < 24, $"start button cell {cell}: {seen[cell]} where the picture has {expected[cell]}");
        }
        var (ink, bare) = Sight.Caption(shot, Fit, button);
        Assert.True(ink > bare + 0.03, $"The caption {UiText.StartGame} left {ink:P1} ink where the button has {bare:P1}.");
    }

    /// <summary>
    /// Averages over a 4×4 grid absorb scaling differences, while a different picture would still
    /// shift some cell by 24 or more in a channel.
    /// </summary>
    private static void AssertShowsPicture(Screenshot shot, int slot, string sprite)
    {
        var picture = Png.Decode(EmbeddedContent.TryRead($"art/{sprite}.png")!);
        var area = Fit.ToWindow(GameRegions.Picture(slot));
        // Taken 4 pixels left of the picture at half its height, to get the card's own colour. The
        // picture is laid over that colour before comparing, because its transparent parts show
        // the card.
        var card = shot.At(new Vector2(area.X - 4, area.Y + area.Height / 2));
        var expected = picture.Over(Engine.Graphics.Color.FromRgb(card.R, card.G, card.B)).BlockMeans(new(0, 0, picture.Width, picture.Height), 4);
        var seen = shot.BlockMeans(area, 4);
        // The largest difference in one channel over all the cells, so a single wrong cell is
        // enough to fail.
        var worst = expected.Zip(seen).Max(p => Vector3.Abs(p.First - p.Second) is var d ? MathF.Max(d.X, MathF.Max(d.Y, d.Z)) : 0);
        Assert.True(worst < 24, $"the picture in slot {slot} differs from '{sprite}' by up to {worst:F0} per channel in a 4×4 grid");
    }

    /// <summary>
    /// The background share comes from the artwork alone in the same region. The text must add more
    /// than one percentage point: over 4% bare, it takes more than 5%.
    /// </summary>
    private static void AssertInk(Screenshot shot, Engine.Core.Rect region, Func<(byte R, byte G, byte B, byte A), bool> ink, double background, string what)
    {
        var share = Sight.Share(shot, Fit, region, ink);
        Assert.True(share > background + 0.01, $"{what}: {share:P1} ink where the picture beneath has {background:P1}");
    }

    // A value the face leaves empty must leave its place bare; a value it shows must be there.
    private static void AssertValue(Screenshot shot, int slot, Engine.Core.Rect region, string text, string what)
    {
        // Both branches measure against the empty card frame. If that has 2% dark pixels, an empty
        // value may reach 2.5% and a shown one must pass 5%; a share between the two satisfies
        // neither.
        var share = Sight.Share(shot, Fit, region, Sight.Dark);
        var card = Sight.Share(FaceArt.CardFrame, GameRegions.Card(slot), region, Sight.Dark);
        if (text.Length == 0) Assert.True(share <= card + 0.005, $"{what} is empty but {share:P1} of its place is inked, where the card has {card:P1}");
        else Assert.True(share > card + 0.03, $"{what}, '{text}', left {share:P1} ink where the card has {card:P1}");
    }

    private static string Shares(IEnumerable<double> shares) => string.Join(", ", shares.Select(s => $"{s:P1}"));

    /// <summary>
    /// Runs after the test method, whose using declaration has by then disposed of the game.
    /// Recursive because the folder may hold the saved screenshot.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
