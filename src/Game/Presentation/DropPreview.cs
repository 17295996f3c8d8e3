using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// While a card is held over a target, what the drop would do: a box just above the target with
/// the action word and the numbers before → after, and a mark on every other card the drop
/// reaches. The outcome comes from <see cref="DropForecast"/>, the rules run on a copy of the
/// board, and is worked out again only when the drag card or its target changes, or the rules
/// announce that a drop or a turn changed the board.
/// The dragged card is held below its target card meanwhile, clear of the target's numbers.
/// </summary>
public sealed class DropPreview : Component
{
    public static readonly Vector2 BoxSize = new(380, 86);

    /// <summary>The box with a third line, for what the turn that the drop calls does.</summary>
    public static readonly Vector2 TallBoxSize = new(380, 120);

    /// <summary>How far below a target card's centre the dragged card's centre is held: the target's values and picture stay in sight.</summary>
    public const float HoldBelow = 140f;

    private const float HoldSpeed = 14f;
    private const float Gap = 4f;

    private static readonly Color BoxTint = new(1f, 0.97f, 0.9f, 0.96f);
    // Deep enough that the white word on the pill, and the red words on the box, read at 4.5:1 or more.
    private static readonly Color LethalBoxTint = new(1f, 0.88f, 0.86f, 0.97f);
    private static readonly Color PillTint = new(0.6f, 0.33f, 0.08f);
    /// <summary>The red of a refusal and of a drop that takes the last hearts.</summary>
    public static readonly Color WarningTint = new(0.75f, 0.15f, 0.12f);
    private static readonly Color Ink = Color.FromRgb(70, 48, 40);
    private static readonly Color MarkTint = new(0.15f, 0.12f, 0.12f, 0.85f);

    private Card? _dragged;
    private Card? _card;
    private CardPlace? _place;
    private bool _boardChanged;
    private GameController? _game;

    public Image Box { get; set; } = null!;
    public Image Pill { get; set; } = null!;
    public Label ActionLabel { get; set; } = null!;
    public Label TargetLine { get; set; } = null!;
    public Label PlayerLine { get; set; } = null!;
    public Label TurnLine { get; set; } = null!;

    /// <summary>One mark per board slot, for the cards besides the target that the drop reaches.</summary>
    public Label[] Marks { get; set; } = [];

    /// <summary>The outcome on show; null while no drop is in view.</summary>
    public DropOutcome? Outcome { get; private set; }

    /// <summary>The threat tabs over the field row: over a field slot the box stands above them, so a coming strike stays in sight.</summary>
    public NextActorMark? Tabs { get; set; }

    /// <summary>The card or place <see cref="Outcome"/> is for.</summary>
    public SceneObject? OutcomeTarget { get; private set; }

    /// <summary>Shows the drops of <paramref name="game"/>, worked out afresh whenever its rules announce a change.</summary>
    public void Listen(GameController game)
    {
        _game = game;
        game.Outcomes.Published += _ => _boardChanged = true;
    }

    /// <summary>Adds the preview under <paramref name="parent"/>, above the cards and below the end panels.</summary>
    public static DropPreview AddTo(SceneObject parent)
    {
        var holder = parent.CreateChild("dropPreview");
        var preview = holder.AddComponent<DropPreview>();
        var box = holder.AddImage("box", Vector2.Zero, BoxSize, null);
        box.CornerRadius = 18f;
        preview.Box = box;
        var pill = box.SceneObject.AddImage("action", new(-BoxSize.X / 2 + 50, 0), new(84, 62), null);
        pill.CornerRadius = 14f;
        preview.Pill = pill;
        preview.ActionLabel = pill.SceneObject.AddLabel("word", Vector2.Zero, new(84, 62), 32, Color.White, LabelStyle.Plain);
        preview.TargetLine = box.SceneObject.AddLabel("target", new(46, -18), new(270, 40), 34, Ink, LabelStyle.Outlined, TextAlign.Left);
        preview.PlayerLine = box.SceneObject.AddLabel("player", new(46, 20), new(270, 36), 30, Ink, LabelStyle.Outlined, TextAlign.Left);
        preview.TurnLine = box.SceneObject.AddLabel("turn", new(46, 38), new(270, 36), 30, Ink, LabelStyle.Outlined, TextAlign.Left);
        preview.Marks = new Label[BoardSlot.Count];
        for (var slot = 0; slot < preview.Marks.Length; slot++)
        {
            var mark = holder.AddImage($"mark {slot}", Vector2.Zero, new(130, 46), null);
            mark.Tint = MarkTint;
            mark.CornerRadius = 12f;
            preview.Marks[slot] = mark.SceneObject.AddLabel("text", Vector2.Zero, new(124, 44), 28, Color.White, LabelStyle.Outlined);
            mark.SceneObject.SetActive(false);
        }
        box.SceneObject.SetActive(false);
        return preview;
    }

    protected override void Update()
    {
        var game = _game.OrNull();
        var (dragged, card, place) = DragTarget.Of(game);

        if (dragged != _dragged || card != _card || place != _place || _boardChanged)
        {
            _dragged = dragged;
            _card = card;
            _place = place;
            _boardChanged = false;
            Outcome = card is null && place is null ? null : DropForecast.Of(game!);
            OutcomeTarget = card?.SceneObject ?? place?.SceneObject;
            Show(game, dragged, card, place);
        }
        HoldClear(dragged, Outcome is null ? null : card);
    }

    private void Show(GameController? game, Card? dragged, Card? card, CardPlace? place)
    {
        var outcome = Outcome;
        Box.SceneObject.SetActive(outcome is not null);
        foreach (var mark in Marks) mark.SceneObject.Parent!.SetActive(false);
        if (outcome is null) return;

        var refused = outcome.Refusal != DropRefusal.None;
        TurnLine.Text = refused ? "" : DropPreviewText.TurnLine(outcome);
        var inField = BoardSlot.IsField(card?.place ?? place!.index);
        Place(card?.SceneObject ?? place!.SceneObject, tall: TurnLine.Text.Length > 0, inField);
        var warns = outcome.IsLethal || outcome.TurnIsLethal;
        var word = DropPreviewText.ActionWord(outcome.Action);
        Pill.SceneObject.SetActive(word is not null);
        ActionLabel.Text = word ?? "";
        Pill.Tint = refused || warns ? WarningTint : PillTint;
        Box.Tint = warns ? LethalBoxTint : BoxTint;
        TargetLine.Color = refused ? WarningTint : Ink;
        PlayerLine.Color = outcome.IsLethal ? WarningTint : Ink;
        TurnLine.Color = outcome.TurnIsLethal ? WarningTint : Ink;
        if (refused)
        {
            TargetLine.Text = DropPreviewText.ReasonFor(game!, outcome.Refusal, dragged!);
            PlayerLine.Text = "";
            return;
        }
        TargetLine.Text = DropPreviewText.TargetLine(outcome, card, dragged!);
        PlayerLine.Text = DropPreviewText.PlayerLine(outcome, card);
        MarkOthers(outcome, card, dragged!);
    }

    // Just above the target (and the field row's tabs), within the canvas; a third line makes the box taller, upwards.
    private void Place(SceneObject over, bool tall, bool inField)
    {
        var size = tall ? TallBoxSize : BoxSize;
        Box.SceneObject.Size = size;
        var clearance = GameLayout.CardSize.Y / 2;
        if (inField && Tabs is not null) clearance = MathF.Max(clearance, Tabs.TabTop);
        var at = over.WorldPosition - new Vector2(0, clearance + size.Y / 2 + Gap);
        at.X = GameLayout.OnCanvasX(at.X, size.X, Gap);
        Box.SceneObject.WorldPosition = at;
        TargetLine.SceneObject.LocalPosition = new(46, tall ? -36 : -18);
        PlayerLine.SceneObject.LocalPosition = new(46, tall ? 2 : 20);
        TurnLine.SceneObject.SetActive(tall);
    }

    // Every other card the drop reaches, the field a purchase clears for one, gets its own mark.
    private void MarkOthers(DropOutcome outcome, Card? card, Card dragged)
    {
        foreach (var change in outcome.Cards)
        {
            var other = change.Card;
            if (other == card || other == dragged || other.type == CardKind.Player || !change.Changed) continue;
            if (change.PlaceBefore is < 0 or >= BoardSlot.Count) continue;
            var text = DropPreviewText.DescribeChange(change);
            if (text.Length == 0) continue;
            var mark = Marks[change.PlaceBefore];
            mark.Text = text;
            mark.SceneObject.Parent!.WorldPosition = other.SceneObject.WorldPosition;
            mark.SceneObject.Parent!.SetActive(true);
        }
    }

    // Eases the dragged card down below its target card and back under the pointer once it leaves.
    private void HoldClear(Card? dragged, Card? target)
    {
        var follow = dragged?.GetComponent<FollowPointer>();
        if (follow is null || !follow.IsFollowing) return;
        var natural = dragged!.SceneObject.WorldPosition - follow.Offset;
        var wanted = target is null ? Vector2.Zero : new Vector2(0, MathF.Max(0f, target.SceneObject.WorldPosition.Y + HoldBelow - natural.Y));
        var step = Math.Min(1f, World.Time.DeltaTime * HoldSpeed);
        var next = Vector2.Lerp(follow.Offset, wanted, step);
        if (Vector2.DistanceSquared(next, wanted) < 0.25f) next = wanted;
        if (next != follow.Offset) follow.SetOffset(next);
    }
}
