using System.Numerics;

namespace HeartsAndSugar.Game.Content;

/// <summary>Where things stand on the portrait 720×1280 canvas (centres, y down).</summary>
public static class GameLayout
{
    public static readonly Vector2 Canvas = new(720, 1280);

    /// <summary>The centre nearest <paramref name="x"/> at which a box <paramref name="width"/> wide stands whole on the canvas, <paramref name="margin"/> clear of either edge.</summary>
    public static float OnCanvasX(float x, float width, float margin) =>
        Math.Clamp(x, width / 2 + margin, Canvas.X - width / 2 - margin);
    public static readonly Vector2 CardSize = new(150, 210);

    /// <summary>The anchors of slots 0 to 7: the field row, then equip-player-equip, then the spare slot.</summary>
    public static readonly Vector2[] SlotAnchors =
    [
        new(105, 400), new(275, 400), new(445, 400), new(615, 400),
        new(190, 720), new(360, 720), new(530, 720),
        new(275, 1020),
    ];

    public static readonly Vector2 DiscardPlace = new(445, 1020);

    /// <summary>The discard place's caption, from the place's centre.</summary>
    public static readonly Vector2 DiscardCaption = new(0, 78);

    /// <summary>The banner that says the next drop calls a turn: between the place name and the field's intent tabs.</summary>
    public static readonly Vector2 TurnBanner = new(360, 182);

    public static readonly Vector2 PlaceName = new(420, 92);
    public static readonly Vector2 PlaceNameSize = new(400, 80);

    /// <summary>The small pile at the top left where new cards show up before they glide to their slots.</summary>
    public static readonly Vector2 DeckPile = new(80, 92);
    public static readonly Vector2 DeckPileSize = new(90, 126);
    public static readonly Vector2 StackCount = new(166, 92);
    public static readonly Vector2 StackCountSize = new(72, 60);

    /// <summary>The map of the chain of places, right of the discard place, clear of the field and its tabs.</summary>
    public static readonly Vector2 RouteStrip = new(618, 1020);

    /// <summary>The tip line along the bottom edge, below the spare slot and the discard place.</summary>
    public static readonly Vector2 TipsLine = new(360, 1206);

    /// <summary>The end panels: the title at the top, the game's summary below it, the buttons along the bottom.</summary>
    public static readonly Vector2 PanelSize = new(600, 620);
    public const float PanelTitleY = -225;
    public static readonly Vector2 PanelSummary = new(0, -25);
    public static readonly Vector2 PanelSummarySize = new(540, 260);
}
