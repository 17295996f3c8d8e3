using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// What every field card will do on its own, in tabs above it: the icon of the countdown and what
/// it does ("4·2回合" for a strike of 4 in two turns, "偷·1回合" for a theft, "→幼苗" for growth,
/// "+2/回合" for regrowth). The cards whose strike or theft comes first are the next actors:
/// their tabs stand in a bright ring and are tinted, red when it happens on the next turn. It reads
/// the field every frame and builds a tab's text only when what it says changes.
/// </summary>
public sealed class IntentTabs : Component
{
    public static readonly Vector2 TabSize = new(166, 36);

    /// <summary>How many tabs stand over one card at most, one per per-turn tag, in list order.</summary>
    public const int RowsPerCard = 2;

    private const float RowStep = 44f;
    private const float RingWidth = 3f;
    private static readonly Color RingTint = new(1f, 0.86f, 0.3f, 0.98f);
    private static readonly Color Soon = new(0.78f, 0.14f, 0.12f, 0.96f);
    private static readonly Color First = new(0.6f, 0.3f, 0.05f, 0.96f);
    private static readonly Color Later = new(0.22f, 0.15f, 0.12f, 0.92f);

    private readonly Intent[] _shown = new Intent[BoardSlot.FieldCount * RowsPerCard];
    private Image[] _icons = [];
    private Label[] _texts = [];

    public GameController Game { get; set; } = null!;

    /// <summary>The tabs, <see cref="RowsPerCard"/> per field slot, nearest the card first.</summary>
    public Image[] Tabs { get; private set; } = [];

    /// <summary>The ring behind each tab, shown while its card is a next actor.</summary>
    public Image[] Rings { get; private set; } = [];

    /// <summary>How far above a card's centre its first tab stands.</summary>
    public float Above { get; set; } = 124f;

    /// <summary>How far above a field card's centre the highest tab on show reaches.</summary>
    public float TabTop { get; private set; }

    /// <summary>Adds the tabs under <paramref name="parent"/>; the scene sets <see cref="Game"/> once its controller is made.</summary>
    public static IntentTabs AddTo(SceneObject parent)
    {
        var intents = parent.CreateChild("intents").AddComponent<IntentTabs>();
        intents.Tabs = new Image[BoardSlot.FieldCount * RowsPerCard];
        intents.Rings = new Image[intents.Tabs.Length];
        intents._icons = new Image[intents.Tabs.Length];
        intents._texts = new Label[intents.Tabs.Length];
        for (var i = 0; i < intents.Tabs.Length; i++)
        {
            var ring = intents.SceneObject.AddImage($"ring {i}", Vector2.Zero, TabSize + new Vector2(2 * RingWidth, 2 * RingWidth), null);
            ring.CornerRadius = 12f + RingWidth;
            ring.Tint = RingTint;
            ring.SceneObject.SetActive(false);
            intents.Rings[i] = ring;
            var tab = intents.SceneObject.AddImage($"tab {i}", Vector2.Zero, TabSize, null);
            tab.CornerRadius = 12f;
            var icon = tab.SceneObject.AddImage("icon", new(-TabSize.X / 2 + 18, 0), new(28, 28), null);
            icon.PreserveAspect = true;
            intents._icons[i] = icon;
            intents._texts[i] = tab.SceneObject.AddLabel("text", new(16, 0), new(TabSize.X - 36, TabSize.Y), 28, Color.White, LabelStyle.Plain);
            tab.SceneObject.SetActive(false);
            intents.Tabs[i] = tab;
        }
        return intents;
    }

    protected override void Update()
    {
        var first = NextActorLevel(Game);
        var rowsUp = 0;
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var card = AfterTheEnd.InSight(Game.cards[slot]);
            var rows = 0;
            if (card?.actionTags is { } tags)
            {
                foreach (var tag in tags)
                {
                    if (rows == RowsPerCard) break;
                    var intent = IntentOf(card, tag, first);
                    if (intent.Code < 0) continue;
                    Show(slot * RowsPerCard + rows, card, intent, rows);
                    rows++;
                }
            }
            for (var row = rows; row < RowsPerCard; row++)
            {
                Tabs[slot * RowsPerCard + row].SceneObject.SetActive(false);
                Rings[slot * RowsPerCard + row].SceneObject.SetActive(false);
            }
            rowsUp = Math.Max(rowsUp, rows);
        }
        TabTop = rowsUp == 0 ? 0f : Above + (rowsUp - 1) * RowStep + TabSize.Y / 2;
    }

    /// <summary>How far above the centre of <paramref name="card"/> its highest tab reaches; 0 without a tab.</summary>
    public float TopAbove(SceneObject card)
    {
        var top = 0f;
        for (var i = 0; i < Tabs.Length; i++)
            if (Tabs[i].SceneObject.ActiveSelf && Game.cards[i / RowsPerCard].OrNull()?.SceneObject == card)
                top = Above + i % RowsPerCard * RowStep + TabSize.Y / 2;
        return top;
    }

    /// <summary>
    /// How far above its centre the highest tab reaches of the field card standing within
    /// <paramref name="near"/> of <paramref name="at"/>; 0 where no field card stands or it has no tab.
    /// </summary>
    public float TopAboveSlotAt(Vector2 at, Vector2 near)
    {
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            if (Game.cards[slot].OrNull() is not { } card) continue;
            var d = Game.cardPlaces[slot].WorldPosition - at;
            if (MathF.Abs(d.X) < near.X && MathF.Abs(d.Y) < near.Y) return TopAbove(card.SceneObject);
        }
        return 0f;
    }

    /// <summary>Whether the rectangle of <paramref name="rect"/> would cover a tab on show.</summary>
    public bool Covers(Rect rect) => ShownTabs.AnyCovered(Tabs, rect);

    /// <summary>The top edge of the highest tab on show that <paramref name="rect"/> would cover; null when it covers none.</summary>
    public float? TopCovered(Rect rect) => ShownTabs.TopCovered(Tabs, rect);

    /// <summary>The lowest level, 1 or more, of any Strike or Steal countdown in the field: the turns until the first of them fires; 0 when none is running.</summary>
    public static int NextActorLevel(GameController game)
    {
        var lowest = 0;
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            if (game.cards[slot].OrNull() is not { actionTags: { } tags }) continue;
            foreach (var tag in tags)
                if (tag.index is TagCode.StrikeCountdown or TagCode.StealCountdown && tag.level >= 1 && (lowest == 0 || tag.level < lowest))
                    lowest = tag.level;
        }
        return lowest;
    }

    private void Show(int i, Card card, Intent intent, int row)
    {
        var tab = Tabs[i];
        var ring = Rings[i].SceneObject;
        tab.SceneObject.SetActive(true);
        ring.SetActive(intent.Next);
        var at = card.SceneObject.WorldPosition - new Vector2(0, Above + row * RowStep);
        if (tab.SceneObject.WorldPosition != at) tab.SceneObject.WorldPosition = at;
        if (ring.WorldPosition != at) ring.WorldPosition = at;
        if (intent == _shown[i]) return;
        _shown[i] = intent;
        tab.Tint = !intent.Next ? Later : intent.Level == 1 ? Soon : First;
        _icons[i].Sprite = Game.tagsIcon[intent.Code];
        _texts[i].Text = TextOf(intent);
    }

    // What one of the card's tags will do; Code -1 for a tag that does nothing by itself.
    private static Intent IntentOf(Card card, CardTag tag, int nextActorLevel)
    {
        if (tag.level < 1) return new Intent(-1, 0, 0, false);
        return tag.index switch
        {
            TagCode.StrikeCountdown => new Intent(tag.index, tag.level, card.mainValue, tag.level == nextActorLevel),
            TagCode.StealCountdown => new Intent(tag.index, tag.level, 0, tag.level == nextActorLevel),
            TagCode.GrowCountdown => new Intent(tag.index, tag.level, card.index + 1, false),
            TagCode.Regrow => new Intent(tag.index, tag.level, 0, false),
            _ => new Intent(-1, 0, 0, false),
        };
    }

    private string TextOf(Intent intent)
    {
        var turns = string.Concat(UiText.IntentSeparator, DataFields.Show(intent.Level), UiText.IntentTurns);
        return intent.Code switch
        {
            TagCode.StrikeCountdown => string.Concat(DataFields.Show(intent.Amount), turns),
            TagCode.StealCountdown => string.Concat(UiText.IntentSteal, turns),
            // The turns are on the card's own countdown icon; the tab has room for the name.
            TagCode.GrowCountdown => string.Concat(UiText.Becomes, GrownName(intent.Amount)),
            _ => string.Concat("+", DataFields.Show(intent.Level), UiText.IntentEveryTurn),
        };
    }

    private string GrownName(int definition)
    {
        var names = Game.data1.cardsName;
        return definition < names.Length ? names[definition] : "";
    }

    // Everything a tab's text and tint depend on; a tab is redrawn only when this changes.
    private readonly record struct Intent(int Code, int Level, int Amount, bool Next);
}
