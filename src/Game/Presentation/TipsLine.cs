using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>The game scene's tip line: a soft strip with the typed tip, tapped or left alone to move on.</summary>
public static class TipsLine
{
    public static readonly Vector2 DefaultSize = new(680, 96);
    private const float Padding = 24f;

    /// <summary>The tip's type size, and the box its lines wrap in on the default strip.</summary>
    internal const float FontSize = 28f;
    internal static readonly Vector2 TextSize = TextSizeIn(DefaultSize);
    private static readonly Color StripTint = new(1f, 1f, 1f, 0.55f);
    private static readonly Color TextColor = Color.FromRgb(70, 48, 40);

    /// <summary>
    /// Adds the tip line centred at <paramref name="position"/> under <paramref name="parent"/>,
    /// with the shipped tips unless <paramref name="table"/> is given.
    /// </summary>
    public static tipsController Add(SceneObject parent, Vector2 position, TipsTable? table = null, Vector2? size = null)
    {
        table ??= ShippedContent.Tips;
        var stripSize = size ?? DefaultSize;
        var strip = parent.CreateChild("tips", position, stripSize);
        var background = strip.AddComponent<Image>();
        background.Tint = StripTint;
        background.CornerRadius = 18f;

        var label = strip.AddLabel("text", Vector2.Zero, TextSizeIn(stripSize), FontSize, TextColor, LabelStyle.Outlined, TextAlign.Left);
        label.Wrap = true;

        var ticker = strip.AddComponent<tipsController>();
        ticker.text = label;
        ticker.tips = table.Tips;
        ticker.mi = table.Mi;
        ticker.ma = table.Ma;

        strip.AddComponent<TipsAutoAdvance>().Ticker = ticker;
        strip.AddComponent<PointerEvents>().Bind(PointerReport.Click, ticker, nameof(tipsController.nextTips));
        return ticker;
    }

    private static Vector2 TextSizeIn(Vector2 stripSize) => stripSize - new Vector2(2 * Padding, Padding);
}
