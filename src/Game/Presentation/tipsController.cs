using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The tip line of the game scene: shows one tip of the current tips place at a time and types
/// it out a character (one UTF-16 unit) at a time.
/// </summary>
public sealed class tipsController : Component
{
    private static readonly WorldLocal<tipsController?> Registered = new(() => null);

    /// <summary>The ticker the rules reach when the player travels, in the world this thread runs.</summary>
    public static tipsController? _this
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    public Label text = null!;

    /// <summary>Every tips place's range in one table.</summary>
    public string[] tips = [];

    /// <summary>Per tips place, the index of its range's first tip.</summary>
    public int[] mi = [];

    /// <summary>Per tips place, the index of its range's last tip.</summary>
    public int[] ma = [];

    public int nowPlace = 1;
    public int nowTip = -1;

    /// <summary>Index of the last character already shown.</summary>
    public int tipFlag;

    public int targetLength;
    public float cdTime = 0.2f;
    public float nowTime;

    protected override void Awake()
    {
        if (!Registered[World].IsAlive()) Registered[World] = this;
    }

    protected override void Start() => Invoke(nameof(nextTips), 0.6f);

    /// <summary>Starts the next tip of the current range, wrapping from its last tip to its first.</summary>
    public void nextTips()
    {
        nowTip++;
        // Only the top of the range wraps: an index below it is taken as it is.
        if (nowTip > ma[nowPlace]) nowTip = mi[nowPlace];
        text.Text = tips[nowTip][..1];
        tipFlag = 0;
        targetLength = tips[nowTip].Length;
        nowTime = 0f;
    }

    /// <summary>Makes <paramref name="x"/> the tips place and starts its first tip at once.</summary>
    public void switchPlace(int x)
    {
        nowTip = mi[x];
        text.Text = tips[nowTip][..1];
        nowTime = 0f;
        nowPlace = x;
        tipFlag = 0;
        targetLength = tips[nowTip].Length;
    }

    protected override void Update()
    {
        nowTime += World.Time.DeltaTime;
        if (nowTime < cdTime) return;
        if (tipFlag < targetLength - 1)
        {
            tipFlag++;
            text.Text += tips[nowTip][tipFlag];
        }
        // The time beyond cdTime is dropped, so a long frame never types two characters.
        nowTime = 0f;
    }
}
