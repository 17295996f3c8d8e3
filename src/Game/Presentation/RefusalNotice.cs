using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// After a refused drop, says why in a short line where the card was let go, for a moment. The
/// reason is the one the rules gave in the drop's outcome (<see cref="StepOutcome.Refusal"/>). A want of sugar is
/// never put in words: the rules answer it with "hit" on the card (and the refusal sound for a
/// purchase or a mix), and the notice adds no sound of its own to any refusal. A refused drop
/// whose turn deals the next place (the player on the discard place, field and stack used up) is
/// the way on and gets no word either.
/// </summary>
public sealed class RefusalNotice : Component
{
    public const float ShownFor = 1.8f;
    private const float FadeFor = 0.4f;
    private static readonly Color Fill = new(0.82f, 0.22f, 0.18f, 0.95f);

    private float _age = ShownFor + FadeFor;

    public Image Strip { get; set; } = null!;
    public Label Text { get; set; } = null!;

    public static RefusalNotice AddTo(SceneObject parent)
    {
        var notice = parent.CreateChild("refusalNotice").AddComponent<RefusalNotice>();
        var strip = notice.SceneObject.AddImage("strip", Vector2.Zero, new(DropPreview.BoxSize.X, 64), null);
        strip.CornerRadius = 16f;
        strip.Tint = Fill;
        notice.Strip = strip;
        notice.Text = strip.SceneObject.AddLabel("text", Vector2.Zero, new(DropPreview.BoxSize.X - 20, 56), 30, Color.White, LabelStyle.Outlined);
        strip.SceneObject.SetActive(false);
        return notice;
    }

    /// <summary>Answers the refused drops of <paramref name="game"/>.</summary>
    public void Listen(GameController game) => game.Outcomes.Published += Answer;

    protected override void Update() => Fade();

    // Said where the card was let go: over the card or place it was held on, else where it was dropped.
    // A card let go over its own place, or over nothing, only goes home and needs no word.
    private void Answer(StepOutcome outcome)
    {
        if (outcome is not { Kind: StepKind.Drop, Dragged: { } dragged }) return;
        if (outcome.Refusal is DropRefusal.None or DropRefusal.TooLittleSugar || !dragged.IsAlive() || DealsNextPlace(outcome)) return;
        var place = outcome.Place;
        if (outcome.Target is null && (place is null || place.index == dragged.place)) return;
        Show(DropPreviewText.Reason(outcome.Refusal), (outcome.Target?.SceneObject ?? place!.SceneObject).WorldPosition);
    }

    // The end of the drop found field and stack used up and the place dealt its way on.
    private static bool DealsNextPlace(StepOutcome drop)
    {
        foreach (var happening in drop.Happenings)
            if (happening.Kind == HappeningKind.PlaceDealt) return true;
        return false;
    }

    private void Show(string reason, Vector2 over)
    {
        Text.Text = reason;
        var at = over - new Vector2(0, GameLayout.CardSize.Y / 2 + 36);
        at.X = GameLayout.OnCanvasX(at.X, DropPreview.BoxSize.X, 4);
        Strip.SceneObject.WorldPosition = at;
        Strip.SceneObject.SetActive(true);
        _age = 0f;
    }

    private void Fade()
    {
        if (!Strip.SceneObject.ActiveSelf) return;
        _age += World.Time.DeltaTime;
        var alpha = Math.Clamp((ShownFor + FadeFor - _age) / FadeFor, 0f, 1f);
        Strip.Tint = Fill with { A = Fill.A * alpha };
        Text.Color = Color.White with { A = alpha };
        if (alpha <= 0f) Strip.SceneObject.SetActive(false);
    }
}
