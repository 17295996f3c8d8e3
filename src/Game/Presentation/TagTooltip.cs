using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Explains the card under a resting pointer, or under a finger held still: a line on what the
/// card is for, then one row per tag icon with its name, level and what it does. Hidden while a
/// card is dragged and while the floats of a drop play, and never over the field cards' intent or way
/// tabs; it never takes the pointer, so it cannot stand in the way of a drop.
/// </summary>
public sealed class TagTooltip : Component
{
    private const float Width = 640f;
    private const float RowHeight = 76f;
    private const float Padding = 12f;
    private const float Gap = 12f;
    private const float CanvasMargin = 8f;
    private const float CardLineHeight = 44f;

    /// <summary>The card's own line: one line of this size across the panel.</summary>
    internal const float CardLineFontSize = 30f;
    internal const float CardLineWidth = Width - 2 * Padding;

    /// <summary>A tag row's help: up to <see cref="TagHelpLines"/> lines of this size beside the icon and name.</summary>
    internal const float TagHelpFontSize = 30f;
    internal const float TagHelpWidth = 400f;
    internal const int TagHelpLines = 2;

    // Digits stand shorter than Chinese at one size: a level is set larger to stand as tall as its name.
    private const float LevelFontSize = 34f;
    private static readonly Color Fill = new(0.12f, 0.09f, 0.08f, 0.92f);
    private static readonly Color Ink = new(1f, 0.96f, 0.88f);
    private static readonly Color LevelInk = new(1f, 0.82f, 0.35f);

    private readonly List<Row> _rows = [];
    private Card? _card;
    private SceneObject? _hovered;
    private Card? _hoveredCard;
    private float _restedFor;
    private Card? _filledFor;
    private int _rowsShown;
    private Vector2 _placedAt;

    /// <summary>How long the pointer rests on a card before the tooltip shows, in seconds.</summary>
    public float Delay { get; set; } = 0.4f;

    public TagHelpTable Help { get; set; } = null!;

    public CardHelpTable CardHelp { get; set; } = null!;

    /// <summary>The change floats: the tooltip waits until they have played.</summary>
    public ChangeFloats? Floats { get; set; }

    /// <summary>The intent tabs over the field cards, which the tooltip keeps clear of.</summary>
    public IntentTabs? Tabs { get; set; }

    /// <summary>The way tabs over the travel cards (前进, 回头, 岔路), which the tooltip keeps clear of too.</summary>
    public RouteStrip? Route { get; set; }

    /// <summary>What the card is for, above the tag rows.</summary>
    public Label CardLine { get; set; } = null!;

    /// <summary>The panel behind the rows; active while the tooltip shows.</summary>
    public Image Panel { get; set; } = null!;

    /// <summary>Fills the rows afresh whenever the rules of <paramref name="game"/> change the board: a turn counts the levels down.</summary>
    public void Listen(GameController game) => game.Outcomes.Published += _ => _filledFor = null;

    /// <summary>Adds the tooltip to the game scene, above everything but a dragged card.</summary>
    public static TagTooltip AddTo(SceneObject root, TagHelpTable help, CardHelpTable cardHelp, ChangeFloats? floats = null, IntentTabs? tabs = null, RouteStrip? route = null)
    {
        var tooltip = root.CreateChild("tagTooltip").AddComponent<TagTooltip>();
        tooltip.Help = help;
        tooltip.CardHelp = cardHelp;
        tooltip.Floats = floats;
        tooltip.Tabs = tabs;
        tooltip.Route = route;
        var panel = tooltip.SceneObject.AddImage("panel", Vector2.Zero, Vector2.Zero, null);
        panel.Tint = Fill;
        panel.CornerRadius = 14f;
        panel.SceneObject.SetActive(false);
        tooltip.Panel = panel;
        tooltip.CardLine = panel.SceneObject.AddLabel("cardHelp", Vector2.Zero, new Vector2(CardLineWidth, CardLineHeight),
            CardLineFontSize, Ink, LabelStyle.Outlined, TextAlign.Left);
        return tooltip;
    }

    protected override void Update()
    {
        var card = RestingOn();
        // Floats in flight hold back a tooltip about to open; one already open stays.
        if (card != _card || (Floats?.Playing == true && !Panel.SceneObject.ActiveSelf))
        {
            _card = card;
            _restedFor = 0f;
        }
        else
        {
            _restedFor += World.Time.DeltaTime;
        }
        if (card is null || _restedFor < Delay)
        {
            Panel.SceneObject.SetActive(false);
            _filledFor = null;
            return;
        }
        // Filled once as it opens on a card, and again only when the rules change the board;
        // placed again only when the card moves, as it may while gliding home.
        var at = card.SceneObject.WorldPosition;
        if (card == _filledFor && at == _placedAt) return;
        if (card != _filledFor)
        {
            _filledFor = card;
            CardLine.Text = CardHelp.HelpOf(card.index, card.cardName.Text);
            _rowsShown = FillRows(card);
        }
        _placedAt = at;
        var shows = _rowsShown > 0 || CardLine.Text.Length > 0;
        Panel.SceneObject.SetActive(shows);
        if (shows) PlaceBeside(card, _rowsShown);
    }

    private Card? RestingOn()
    {
        var pointer = World.Pointer;
        if (pointer.Dragged is not null) return null;
        var hovered = pointer.Hovered;
        // The pointer rests on one object for many frames: its card is looked up once it moves on.
        if (hovered != _hovered)
        {
            _hovered = hovered;
            _hoveredCard = hovered?.GetComponent<Card>();
        }
        return _hoveredCard.OrNull();
    }

    // The same tags the card shows icons for: shown, at level 1 or more, in list order.
    private int FillRows(Card card)
    {
        var used = 0;
        if (card.actionTags is { } tags)
        {
            foreach (var tag in tags)
            {
                if (!tag.visual || tag.level < 1) continue;
                if (used == _rows.Count) _rows.Add(Row.Add(Panel.SceneObject));
                _rows[used++].Show(tag, Help, GameController._this!.tagsIcon[tag.index]);
            }
        }
        for (var i = 0; i < _rows.Count; i++) _rows[i].Root.SetActive(i < used);
        return used;
    }

    // Above the card when there is room; above the tabs over it when they stand in the way, since
    // below a field card it would lie over the player's own hearts and sugar; else below the card.
    // Always whole on the canvas.
    private void PlaceBeside(Card card, int rows)
    {
        var lineHeight = CardLine.Text.Length > 0 ? CardLineHeight : 0f;
        var height = lineHeight + rows * RowHeight + 2 * Padding;
        var panel = Panel.SceneObject;
        panel.Size = new Vector2(Width, height);
        var cardRect = card.SceneObject.WorldRect;
        var x = GameLayout.OnCanvasX(cardRect.X + cardRect.Width / 2, Width, CanvasMargin);
        var y = cardRect.Y - Gap - height / 2;
        if (!Fits(x, y, height))
        {
            var tabTop = Covered(x, y, height);
            var overTabs = tabTop is { } highest ? highest - Gap - height / 2 : float.NaN;
            y = tabTop is not null && Fits(x, overTabs, height) ? overTabs : cardRect.Y + cardRect.Height + Gap + height / 2;
        }
        panel.WorldPosition = new Vector2(x, y);
        var top = -height / 2 + Padding;
        CardLine.SceneObject.LocalPosition = new Vector2(0, top + lineHeight / 2);
        for (var i = 0; i < rows; i++)
            _rows[i].Root.LocalPosition = new Vector2(0, top + lineHeight + RowHeight * (i + 0.5f));
    }

    // Centred at (x, y), whole on the canvas and over no tab.
    private bool Fits(float x, float y, float height) => y - height / 2 >= CanvasMargin && Covered(x, y, height) is null;

    private float? Covered(float x, float y, float height)
    {
        var rect = new Rect(x - Width / 2, y - height / 2, Width, height);
        var intent = Tabs?.TopCovered(rect);
        var way = Route?.TopCovered(rect);
        return intent is null ? way : way is null ? intent : MathF.Min(intent.Value, way.Value);
    }

    // One line of the tooltip: the tag's icon, name and level, and its help beside them.
    private sealed class Row
    {
        private Image _icon = null!;
        private Label _name = null!;
        private Label _level = null!;
        private Label _help = null!;
        private int _shownLevel = int.MinValue;

        public SceneObject Root { get; private init; } = null!;

        public static Row Add(SceneObject panel)
        {
            var root = panel.CreateChild("row", Vector2.Zero, new Vector2(Width - 2 * Padding, RowHeight));
            var icon = root.AddImage("icon", new Vector2(-291, 0), new Vector2(34, 34), null);
            icon.PreserveAspect = true;
            return new Row
            {
                Root = root,
                _icon = icon,
                _name = AddLabel(root, "name", -208, 120, TagHelpFontSize, LabelStyle.Plain, Ink, TextAlign.Left),
                _level = AddLabel(root, "level", -122, 44, LevelFontSize, LabelStyle.Plain, LevelInk, TextAlign.Left),
                _help = AddLabel(root, "help", 104, TagHelpWidth, TagHelpFontSize, LabelStyle.Outlined, Ink, TextAlign.Left),
            };
        }

        public void Show(CardTag tag, TagHelpTable help, string icon)
        {
            _icon.Sprite = icon;
            _name.Text = help.Names[tag.index];
            _help.Text = help.Helps[tag.index];
            // A Travel level only numbers the next place's stack; it means nothing to the player.
            var level = tag.index == TagCode.Travel ? 0 : tag.level;
            if (level == _shownLevel) return;
            _shownLevel = level;
            _level.Text = level > 0 ? DataFields.Show(level) : "";
        }

        private static Label AddLabel(SceneObject row, string name, float x, float width, float size, LabelStyle style, Color color, TextAlign align)
        {
            var label = row.AddLabel(name, new Vector2(x, 0), new Vector2(width, RowHeight), size, color, style, align);
            label.Wrap = true;
            return label;
        }
    }
}
