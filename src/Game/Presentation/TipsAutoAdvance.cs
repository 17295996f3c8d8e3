using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>Moves the ticker on to its next tip once the current one has stood complete for a while.</summary>
public sealed class TipsAutoAdvance : Component
{
    public tipsController Ticker { get; set; } = null!;

    /// <summary>Seconds a complete tip stays before the next one starts.</summary>
    public float HoldTime { get; set; } = 4f;

    private float _completeFor;
    private int _seenTip = -1;
    private int _seenPlace = -1;

    protected override void Update()
    {
        var ticker = Ticker;
        var complete = ticker.nowTip >= 0 && ticker.tipFlag >= ticker.targetLength - 1;
        if (!complete || ticker.nowTip != _seenTip || ticker.nowPlace != _seenPlace)
        {
            // A tip that has just started, by a click or a travel, gets its full hold time.
            _completeFor = 0f;
            _seenTip = ticker.nowTip;
            _seenPlace = ticker.nowPlace;
            return;
        }
        _completeFor += World.Time.DeltaTime;
        if (_completeFor < HoldTime) return;
        _completeFor = 0f;
        ticker.nextTips();
    }
}
