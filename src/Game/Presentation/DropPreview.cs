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
/// reaches. Wherever a card is held, over bare table and its own slot too, a turn that the drop
/// would call shows in a strip between the rows (<see cref="TurnStrip"/>). The outcome comes from
/// <see cref="DropForecast"/>, the rules run on a copy of the board, and is worked out again only
/// when the drag card or its target changes, or the rules announce that a drop or a turn changed
/// the board. The dragged card is held below its target card meanwhile, clear of the target's numbers.
/// </summary>
public sealed class DropPreview : Component
{
    public static readonly Vector2 BoxSize = new(420, 86);
    private const float LineStep = 38f;
    private static readonly Vector2 TallBoxSize = BoxSize + new Vector2(0, LineStep);
    private static readonly Vector2 TargetLineAt = new(45, -18);
    private static readonly Vector2 PlayerLineAt = new(45, 20);

    /// <summary>How far below a target card's centre the dragged card's centre is held: the target's values and picture stay in sight.</summary>
    public const float HoldBelow = 140f;

    private const float HoldSpeed = 14f;
    private const float Gap = 4f;

    private static readonly Color BoxTint = new(1f, 0.97f, 0.9f, 0.96f);
    // Deep enough that the white word on the pill, and the red and green words on the box, read at 4.5:1 or more.
    private static readonly Color LethalBoxTint = new(1f, 0.88f, 0.86f, 0.97f);
    private static readonly Color PillTint = new(0.6f, 0.33f, 0.08f);
    /// <summary>The red of a refusal, of a loss to the player and of a drop that takes the last hearts.</summary>
    public static readonly Color WarningTint = new(0.75f, 0.15f, 0.12f);

    /// <summary>The green of a drop that leaves the player only better off.</summary>
    public static readonly Color GainInk = new(0.1f, 0.45f, 0.15f);
    private static readonly Color Ink = Color.FromRgb(70, 48, 40);
    private static readonly Color MarkTint = new(0.15f, 0.12f, 0.12f, 0.85f);

    private Card? _dragged;
    private FollowPointer? _follow;
    private Card? _card;
    private CardPlace? _place;
    private bool _boardChanged;
    private Label? _gainsUnder;
    private GameController? _game;

    public Image Box { get; set; } = null!;
    public Image Pill { get; set; } = null!;
    public Label ActionLabel { get; set; } = null!;
    public Label TargetLine { get; set; } = null!;
    public Label PlayerLine { get; set; } = null!;

    /// <summary>The gains of a line that both costs and gives, split off it in green; empty otherwise.</summary>
    public Label GainLine { get; set; } = null!;

    /// <summary>What the turn that the drop calls does, above the box, or alone above a card held over bare table.</summary>
    public TurnStrip Turn { get; set; } = null!;

    /// <summary>One mark per board slot, for the cards besides the target that the drop reaches.</summary>
    public Label[] Marks { get; set; } = [];

    /// <summary>The outcome on show; null while no drop is in view.</summary>
    public DropOutcome? Outcome { get; private set; }

    /// <summary>The intent tabs over the field row: over a field slot the box stands above them, so a coming strike stays in sight.</summary>
    public IntentTabs? Tabs { get; set; }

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
        preview.TargetLine = box.SceneObject.AddLabel("target", TargetLineAt, new(310, 40), 34, Ink, LabelStyle.Outlined, TextAlign.Left);
        preview.PlayerLine = box.SceneObject.AddLabel("player", PlayerLineAt, new(310, 36), 30, Ink, LabelStyle.Outlined, TextAlign.Left);
        preview.GainLine = box.SceneObject.AddLabel("gains", PlayerLineAt, new(310, 36), 30, GainInk, LabelStyle.Outlined, TextAlign.Left);
        preview.Turn = TurnStrip.AddTo(holder);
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
        Refresh();
        var dragged = _dragged;
        var target = OutcomeTarget is null ? null : _card;
        if (dragged is not null && Turn.Shows) StandTurnStrip(dragged, target);
        HoldClear(dragged, target);
    }

    // Under the target's row, beside the held card where it will hang; put back, the card only goes
    // home, and the strip stands in the gap nearest it that it leaves free.
    private void StandTurnStrip(Card dragged, Card? target)
    {
        var held = dragged.SceneObject.WorldRect;
        if (_follow is { IsFollowing: true } follow)
        {
            var settle = WantedOffset(dragged, target, follow) - follow.Offset;
            held = held with { X = held.X + settle.X, Y = held.Y + settle.Y };
        }
        if (OutcomeTarget is null) Turn.StandClearOf(held);
        else Turn.StandUnderRowOf(_card?.place ?? _place!.index, Box.SceneObject.WorldPosition.X, held, Box.SceneObject.WorldRect);
    }

    /// <summary>
    /// Works the outcome out again if the drag card, its target or the board has changed since;
    /// the highlight calls it too, so that it never reads the outcome of the target before.
    /// </summary>
    public void Refresh()
    {
        var game = _game.OrNull();
        var (dragged, card, place) = DragTarget.Of(game);
        if (dragged == _dragged && card == _card && place == _place && !_boardChanged) return;
        if (dragged != _dragged) _follow = dragged?.GetComponent<FollowPointer>();
        _dragged = dragged;
        _card = card;
        _place = place;
        _boardChanged = false;
        Outcome = dragged is null ? null : card is null && place is null ? DropForecast.PutBack(game!) : DropForecast.Of(game!);
        OutcomeTarget = card?.SceneObject ?? place?.SceneObject;
        Show(game, dragged, card, place);
    }

    private void Show(GameController? game, Card? dragged, Card? card, CardPlace? place)
    {
        var outcome = Outcome;
        foreach (var mark in Marks) mark.SceneObject.Parent!.SetActive(false);
        var over = card?.SceneObject ?? place?.SceneObject;
        Box.SceneObject.SetActive(outcome is not null && over is not null);
        Turn.Show(outcome is null ? "" : DropPreviewText.TurnLine(outcome), outcome?.TurnIsLethal ?? false);
        if (outcome is null || over is null) return;

        WriteLines(game, outcome, dragged!, card);
        LayLines();
        Place(over, card?.place ?? place!.index);
        MarkOthers(outcome, card, dragged!);
    }

    private void WriteLines(GameController? game, DropOutcome outcome, Card dragged, Card? card)
    {
        // Turned down, yet the end of the drop deals the next place: the way on, not a refusal.
        var passes = outcome.Refusal != DropRefusal.None && outcome.DealsNextPlace;
        var refused = outcome.Refusal != DropRefusal.None && !passes;
        var warns = outcome.IsLethal || outcome.TurnIsLethal;
        var word = passes ? UiText.ActionTravel : DropPreviewText.ActionWord(outcome.Action);
        Pill.SceneObject.SetActive(word is not null);
        ActionLabel.Text = word ?? "";
        Pill.Tint = refused || warns ? WarningTint : PillTint;
        Box.Tint = warns ? LethalBoxTint : BoxTint;
        var balance = BalanceInk(outcome);
        PlayerLine.Color = outcome.IsLethal ? WarningTint : balance;
        GainLine.Text = "";
        if (passes)
        {
            TargetLine.Text = UiText.NextPlace;
            TargetLine.Color = Ink;
            PlayerLine.Text = "";
            Turn.Show("", false);
            return;
        }
        if (refused)
        {
            TargetLine.Text = DropPreviewText.ReasonFor(game!, outcome.Refusal, dragged);
            TargetLine.Color = WarningTint;
            PlayerLine.Text = "";
            return;
        }
        var harms = DropPreviewText.HarmsThePlayer(outcome, card);
        TargetLine.Text = DropPreviewText.TargetLine(outcome, card, dragged);
        TargetLine.Color = harms ? WarningTint : card?.type == CardKind.Player ? balance : Ink;
        PlayerLine.Text = DropPreviewText.PlayerLine(outcome, card);
        // A line that both costs and gives keeps its losses, in red, and hands its gains to a green line of their own; a warning stays whole.
        if (!harms) SplitGains(TargetLine);
        SplitGains(PlayerLine);
    }

    private void SplitGains(Label line)
    {
        var (losses, gains) = DropPreviewText.SplitGains(line.Text);
        if (gains.Length == 0) return;
        line.Text = losses;
        line.Color = WarningTint;
        GainLine.Text = gains;
        GainLine.Color = GainInk;
        _gainsUnder = line;
    }

    // The target's line over the player's, as ever; gains split off a line go right under it, on
    // the player's line where that is empty, else on a third line in a taller box.
    private void LayLines()
    {
        var gains = GainLine.Text.Length > 0;
        var third = gains && (_gainsUnder == PlayerLine || PlayerLine.Text.Length > 0);
        Box.SceneObject.Size = third ? TallBoxSize : BoxSize;
        var step = third ? LineStep : 0f;
        TargetLine.SceneObject.LocalPosition = TargetLineAt with { Y = TargetLineAt.Y - step / 2 };
        var next = PlayerLineAt with { Y = PlayerLineAt.Y - step / 2 };
        if (gains && _gainsUnder == TargetLine)
        {
            GainLine.SceneObject.LocalPosition = next;
            next.Y += step;
        }
        PlayerLine.SceneObject.LocalPosition = next;
        if (gains && _gainsUnder == PlayerLine) GainLine.SceneObject.LocalPosition = next with { Y = next.Y + step };
    }

    private static Color BalanceInk(DropOutcome outcome) => DropPreviewText.PlayerBalance(outcome) switch
    {
        < 0 => WarningTint,
        > 0 => GainInk,
        _ => Ink,
    };

    // Just above the target (and the field row's tabs), within the canvas.
    private void Place(SceneObject over, int slot)
    {
        var clearance = GameLayout.CardSize.Y / 2;
        if (BoardSlot.IsField(slot) && Tabs is not null) clearance = MathF.Max(clearance, Tabs.TabTop);
        var at = over.WorldPosition - new Vector2(0, clearance + Box.SceneObject.Size.Y / 2 + Gap);
        at.X = GameLayout.OnCanvasX(at.X, BoxSize.X, Gap);
        Box.SceneObject.WorldPosition = at;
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
        var follow = _follow;
        if (dragged is null || follow is null || !follow.IsFollowing) return;
        var wanted = WantedOffset(dragged, target, follow);
        var step = Math.Min(1f, World.Time.DeltaTime * HoldSpeed);
        var next = Vector2.Lerp(follow.Offset, wanted, step);
        if (Vector2.DistanceSquared(next, wanted) < 0.25f) next = wanted;
        if (next != follow.Offset) follow.SetOffset(next);
    }

    // How far from the pointer's carry the dragged card comes to rest: below its target card, or right under the pointer.
    private static Vector2 WantedOffset(Card dragged, Card? target, FollowPointer follow)
    {
        if (target is null) return Vector2.Zero;
        var natural = dragged.SceneObject.WorldPosition - follow.Offset;
        return new Vector2(0, MathF.Max(0f, target.SceneObject.WorldPosition.Y + HoldBelow - natural.Y));
    }
}
