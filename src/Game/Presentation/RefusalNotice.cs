using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// After a refused drop, says why in a short line where the card was let go, for a moment. The
/// reason is the one the rules gave (<see cref="GameController.LastRefusal"/>). A want of sugar is
/// never put in words: the rules answer it with "hit" on the card (and the refusal sound for a
/// purchase or a mix), and the notice adds no sound of its own to any refusal.
/// </summary>
public sealed class RefusalNotice : Component
{
    public const float ShownFor = 1.8f;
    private const float FadeFor = 0.4f;
    private static readonly Color Fill = new(0.82f, 0.22f, 0.18f, 0.95f);

    private bool _seenGame;
    private int _drops;
    private Card? _lastDragged;
    private Vector2 _lastAt;
    private bool _lastOnOwnPlace;
    private bool _lastDealsNextPlace;
    private float _age = ShownFor + FadeFor;

    public Image Strip { get; set; } = null!;
    public Label Text { get; set; } = null!;

    /// <summary>The drop preview: a refusal that deals the next place is the way on, and says nothing.</summary>
    public DropPreview? Preview { get; set; }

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

    protected override void Update()
    {
        var game = GameController._this;
        if (!game.IsAlive() || game!.World != World) return;
        if (!_seenGame)
        {
            _seenGame = true;
            _drops = game.DropsResolved;
        }
        if (game.DropsResolved != _drops)
        {
            _drops = game.DropsResolved;
            if (game.LastRefusal is not (DropRefusal.None or DropRefusal.TooLittleSugar) && !_lastOnOwnPlace && !_lastDealsNextPlace && _lastDragged.IsAlive())
                Show(DropPreviewText.Reason(game.LastRefusal));
        }
        Remember(game);
        Fade();
    }

    private void Show(string reason)
    {
        Text.Text = reason;
        var at = _lastAt - new Vector2(0, GameLayout.CardSize.Y / 2 + 36);
        at.X = GameLayout.OnCanvasX(at.X, DropPreview.BoxSize.X, 4);
        Strip.SceneObject.WorldPosition = at;
        Strip.SceneObject.SetActive(true);
        _age = 0f;
    }

    // Where the card is held now, so that the next drop is answered there.
    private void Remember(GameController game)
    {
        var dragged = game.dragCard.OrNull();
        if (dragged is null) return;
        var card = game.targetCard.OrNull();
        var place = card is null ? game.targetCardPlace.OrNull() : null;
        _lastDragged = dragged;
        _lastAt = (card?.SceneObject ?? place?.SceneObject ?? dragged.SceneObject).WorldPosition;
        _lastOnOwnPlace = card is null && (place is null || place.index == dragged.place);
        _lastDealsNextPlace = Preview?.Outcome?.DealsNextPlace ?? false;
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
