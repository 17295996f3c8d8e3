using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// Marks the field cards whose strike or theft comes first: a tab above each saying what it will
/// do, red when that happens on the next turn. Cards whose countdowns stand equally low act in
/// the same turn, so all of them are marked. It reads the field every frame and redraws a tab's
/// text only when it changes.
/// </summary>
public sealed class NextActorMark : Component
{
    public static readonly Vector2 TabSize = new(150, 36);
    private static readonly Color Soon = new(0.82f, 0.16f, 0.14f, 0.95f);
    private static readonly Color Later = new(0.35f, 0.22f, 0.16f, 0.9f);

    private readonly string?[] _shown = new string?[BoardSlot.FieldCount];

    public GameController Game { get; set; } = null!;

    /// <summary>One tab per field slot, over the card standing there.</summary>
    public Image[] Tabs { get; private set; } = [];

    /// <summary>How far above a card's centre its tab stands.</summary>
    public float Above { get; set; } = 124f;

    /// <summary>How far above a card's centre the top of its tab reaches.</summary>
    public float TabTop => Above + TabSize.Y / 2;

    /// <summary>Adds the tabs under <paramref name="parent"/>; the scene sets <see cref="Game"/> once its controller is made.</summary>
    public static NextActorMark AddTo(SceneObject parent)
    {
        var mark = parent.CreateChild("nextActor").AddComponent<NextActorMark>();
        mark.Tabs = new Image[BoardSlot.FieldCount];
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var tab = mark.SceneObject.AddImage($"tab {slot}", Vector2.Zero, TabSize, null);
            tab.CornerRadius = 12f;
            tab.SceneObject.AddLabel("text", Vector2.Zero, TabSize, 30, Color.White, LabelStyle.Plain);
            tab.SceneObject.SetActive(false);
            mark.Tabs[slot] = tab;
        }
        return mark;
    }

    protected override void Update()
    {
        var first = FirstLevel(Game);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            var card = Game.cards[slot].OrNull();
            var code = card is null ? -1 : CountdownAt(card, first);
            var tab = Tabs[slot];
            tab.SceneObject.SetActive(code >= 0);
            if (code < 0) continue;
            tab.SceneObject.WorldPosition = card!.SceneObject.WorldPosition - new Vector2(0, Above);
            var text = (code, first == 1) switch
            {
                (TagCode.StrikeCountdown, true) => UiText.StrikesNextTurn,
                (TagCode.StrikeCountdown, false) => UiText.StrikesFirst,
                (_, true) => UiText.StealsNextTurn,
                _ => UiText.StealsFirst,
            };
            if (ReferenceEquals(text, _shown[slot])) continue;
            _shown[slot] = text;
            tab.SceneObject.GetComponentInChildren<Label>()!.Text = text;
            tab.Tint = first == 1 ? Soon : Later;
        }
    }

    /// <summary>Whether a tab stands over <paramref name="card"/> now.</summary>
    public bool IsMarked(SceneObject card)
    {
        for (var slot = 0; slot < Tabs.Length; slot++)
            if (Tabs[slot].SceneObject.ActiveSelf && Game.cards[slot].OrNull()?.SceneObject == card) return true;
        return false;
    }

    /// <summary>The lowest level, 1 or more, of any Strike or Steal countdown in the field: the turns until the first of them fires; 0 when none is running.</summary>
    public static int FirstLevel(GameController game)
    {
        var lowest = 0;
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
        {
            if (game.cards[slot].OrNull() is not { actionTags: { } tags }) continue;
            foreach (var tag in tags)
                if (IsThreat(tag) && (lowest == 0 || tag.level < lowest)) lowest = tag.level;
        }
        return lowest;
    }

    // The first Strike or Steal countdown of the card that stands at exactly this level; -1 if none.
    private static int CountdownAt(Card card, int level)
    {
        if (level < 1 || card.actionTags is not { } tags) return -1;
        foreach (var tag in tags)
            if (IsThreat(tag) && tag.level == level) return tag.index;
        return -1;
    }

    private static bool IsThreat(CardTag tag) => tag.index is TagCode.StrikeCountdown or TagCode.StealCountdown && tag.level >= 1;
}
