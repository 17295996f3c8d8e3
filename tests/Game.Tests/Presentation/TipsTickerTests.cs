/*
 * Checks tipsController by itself: when the first tip starts, how fast it types, and which tip
 * follows on nextTips or switchPlace. Open builds a scene with a label and a ticker wired by hand
 * and sets the frame length that WaitForFirstTip and LengthsOverFrames then step by. Tests read
 * the line through Shown and compare its length frame by frame with Expected.
 */
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class TipsTickerTests
{
    private const string Preset = "……";

    // Place 1's range is 2..4, so the very first tip (index 0) lies below it.
    private static readonly string[] Tips = ["甲一二三四五六七", "乙", "丙", "丁", "戊", "ABCDEFG", "K"];
    /// <summary>
    /// Mi and Ma give the first and last tip of each place, both included: place 2 has only tip 5
    /// and place 3 only tip 6. The ticker starts in place 1.
    /// </summary>
    private static readonly int[] Mi = [0, 2, 5, 6];
    private static readonly int[] Ma = [1, 4, 5, 6];

    private HeadlessHost _host = null!;
    private tipsController _ticker = null!;
    private float _frame;

    private void Open(float frame = HeadlessHost.DefaultStep)
    {
        _host = SceneHost.Of(root =>
        {
            var label = root.CreateChild("tip").AddComponent<Label>();
            label.Text = Preset;
            _ticker = root.CreateChild("ticker").AddComponent<tipsController>();
            _ticker.text = label;
            _ticker.tips = Tips;
            _ticker.mi = Mi;
            _ticker.ma = Ma;
        });
        _frame = frame;
    }

    private string Shown => _ticker.text.Text;

    /// <summary>
    /// nowTip is -1 until the first tip starts. The loop has no limit, so it never ends if no tip
    /// comes.
    /// </summary>
    private void WaitForFirstTip()
    {
        while (_ticker.nowTip == -1) _host.Step(_frame);
    }

    /// <summary>The length of the line after each of the next <paramref name="frames"/> frames.</summary>
    private List<int> LengthsOverFrames(int frames)
    {
        var lengths = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            _host.Step(_frame);
            lengths.Add(Shown.Length);
        }
        return lengths;
    }

    /// <summary>
    /// The first character is there from the start and one more comes every framesPerCharacter
    /// frames. With 4 frames and 8 characters, frame 3 still gives 1, frame 4 gives 2, and from
    /// frame 28 on it stays at 8.
    /// </summary>
    private static List<int> Expected(int frames, int framesPerCharacter, int tipLength) =>
        [.. Enumerable.Range(1, frames).Select(k => Math.Min(1 + k / framesPerCharacter, tipLength))];

    [Fact]
    public void The_line_keeps_its_scene_text_until_the_first_tip_0_6_seconds_after_the_start()
    {
        Open(0.06f);
        // Nine frames of 0.06 make 0.54 seconds; the tenth, stepped below, reaches 0.6.
        _host.Run(0.54f, 0.06f);
        Assert.Equal(Preset, Shown);
        Assert.Equal(-1, _ticker.nowTip);

        _host.Step(0.06f);

        Assert.Equal("甲", Shown);
        Assert.Equal(0, _ticker.nowTip);
        Assert.Equal(Tips[0].Length, _ticker.targetLength);
    }

    /// <summary>
    /// The cooldown is 0.2 seconds, rounded up to whole frames: 4 frames of 0.06, 2 of 0.15. A
    /// frame of 0.5 still types one character, not two, because the time left over is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 4)]
    [InlineData(0.15f, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(0.5f, 1)]
    public void Types_one_character_per_cooldown_and_drops_the_time_beyond_it(float frame, int framesPerCharacter)
    {
        Open(frame);
        WaitForFirstTip();

        var lengths = LengthsOverFrames(framesPerCharacter * 10);

        Assert.Equal(Expected(lengths.Count, framesPerCharacter, Tips[0].Length), lengths);
        Assert.Equal(Tips[0], Shown);
        Assert.Equal(Tips[0].Length - 1, _ticker.tipFlag);
    }

    [Fact]
    public void Next_goes_one_up_below_the_top_of_the_range_and_wraps_from_its_last_tip_to_its_first()
    {
        Open();
        WaitForFirstTip();
        var shown = new List<int> { _ticker.nowTip };

        for (var i = 0; i < 7; i++)
        {
            _ticker.nextTips();
            Assert.Equal(Tips[_ticker.nowTip][..1], Shown);
            shown.Add(_ticker.nowTip);
        }

        // Tip 0 lies below the range 2 to 4, so the count climbs through 1 into it and only then
        // wraps, from 4 back to 2.
        Assert.Equal([0, 1, 2, 3, 4, 2, 3, 4], shown);
    }

    [Fact]
    public void Switching_place_mid_tip_stops_the_old_tip_and_types_the_new_one_from_a_fresh_cooldown()
    {
        Open(0.06f);
        WaitForFirstTip();
        // After 11 frames at 4 per character the line has 1 + 11 / 4 = 3 characters and the next
        // is one frame away. The new tip must not inherit that: its second character has to take 4
        // full frames.
        LengthsOverFrames(11);
        Assert.Equal("甲一二", Shown);

        _ticker.switchPlace(2);
        Assert.Equal("A", Shown);
        var lengths = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            _host.Step(0.06f);
            // Checked at each frame, so a character of the old tip slipping in would show even if
            // the length were right.
            Assert.StartsWith(Shown, "ABCDEFG");
            lengths.Add(Shown.Length);
        }

        Assert.Equal(Expected(40, 4, 7), lengths);
        Assert.Equal(2, _ticker.nowPlace);
        _ticker.nextTips();
        Assert.Equal(5, _ticker.nowTip);
    }

    [Fact]
    public void Switching_to_the_same_place_twice_restarts_its_first_tip()
    {
        Open();
        WaitForFirstTip();
        _ticker.switchPlace(2);
        _host.Run(2f);
        Assert.Equal("ABCDEFG", Shown);

        _ticker.switchPlace(2);

        Assert.Equal("A", Shown);
        Assert.Equal((5, 0, 7), (_ticker.nowTip, _ticker.tipFlag, _ticker.targetLength));
        _host.Run(2f);
        Assert.Equal("ABCDEFG", Shown);
    }

    [Fact]
    public void A_one_character_tip_is_complete_as_soon_as_it_starts()
    {
        Open();
        WaitForFirstTip();

        _ticker.switchPlace(3);
        Assert.Equal("K", Shown);
        _host.Run(1f);

        Assert.Equal("K", Shown);
        // tipFlag is the index of the last character typed, so 0 is already the end of a tip of
        // length 1.
        Assert.Equal((0, 1), (_ticker.tipFlag, _ticker.targetLength));
    }
}
