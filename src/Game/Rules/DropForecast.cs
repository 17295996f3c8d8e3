using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What the drop under way would do, found by running it through the rules themselves on a
/// throwaway copy of the board in a world of its own, so nothing of the live game changes:
/// not a card, not a sound, not the random numbers, not the log. The copy has no listeners:
/// what its rules announce (a switch of the tips, say) reaches nobody.
/// </summary>
public static class DropForecast
{
    /// <summary>The outcome of dropping the drag card where the pointer is now; null without a drag card or a target.</summary>
    public static DropOutcome? Of(GameController game)
    {
        var dragged = game.dragCard.OrNull();
        if (dragged is null) return null;
        var target = game.targetCard.OrNull();
        var place = target is null ? game.targetCardPlace.OrNull() : null;
        if (target is null && place is null) return null;

        var copy = new BoardCopy(game);
        var copiedPlace = place is null ? null : copy.PlaceFor(place.index);
        // The rules reach the single instances of the world this thread runs: the copy's, for now.
        using var copyRuns = copy.World.Enter();
        return copy.Run(dragged, target, copiedPlace);
    }

    private sealed class BoardCopy
    {
        private readonly GameController _live;
        private readonly World _world = new(new WorldOptions { RandomSeed = 0 });
        private readonly GameController _game;
        private readonly Dictionary<Card, Card> _copies = [];
        private readonly SceneObject _cardParent;

        public BoardCopy(GameController live)
        {
            _live = live;
            var root = _world.SceneRoot;
            _game = root.CreateChild("game").AddComponent<GameController>();
            _cardParent = root.CreateChild("cards");
            CopyController(root);
            for (var slot = 0; slot < BoardSlot.Count; slot++)
                if (live.cards[slot].OrNull() is { } card) _game.cards[slot] = CopyOf(card);
        }

        public World World => _world;

        public CardPlace PlaceFor(int index)
        {
            var place = _world.SceneRoot.CreateChild($"place {index}").AddComponent<CardPlace>();
            place.index = index;
            return place;
        }

        public DropOutcome Run(Card dragged, Card? target, CardPlace? place)
        {
            var liveCards = new List<Card> { dragged };
            if (target is not null && target != dragged) liveCards.Add(target);
            foreach (var card in _live.cards)
                if (card.OrNull() is { } standing && !liveCards.Contains(standing)) liveCards.Add(standing);

            var player = _live.cards[BoardSlot.Player]!;
            var outcome = new DropOutcome
            {
                HeartsBefore = player.mainValue,
                SugarBefore = player.otherValue,
                MaxHeartBefore = _live.maxHeart,
                PlaceBefore = _live.nowPlaceTypeText.Text,
            };
            foreach (var card in liveCards) outcome.Cards.Add(Before(card));

            _game.dragCard = CopyOf(dragged);
            _game.targetCard = target is null ? null : CopyOf(target);
            _game.targetCardPlace = place;
            _game.ResolveDrop(_game.dragCard);

            var copiedPlayer = _copies[player];
            var drop = _game.Outcomes.Open!;
            outcome.Action = drop.Action;
            outcome.Refusal = drop.Refusal;
            outcome.HeartsAfter = copiedPlayer.mainValue;
            outcome.SugarAfter = copiedPlayer.otherValue;
            outcome.MaxHeartAfter = _game.maxHeart;
            outcome.PlaceAfter = _game.nowPlaceTypeText.Text;
            outcome.SoundsPlayed = [.. _game.sounds.Select(s => s.PlayCount)];
            foreach (var change in outcome.Cards) After(change, _copies[change.Card]);

            // The end of the drop as the rules run it: a turn when the field is (nearly) bare.
            var turns = _game.Record.TurnsPlayed;
            _game.EndDrop(_game.dragCard);
            outcome.TurnFollows = _game.Record.TurnsPlayed != turns;
            outcome.HeartsAfterTurn = copiedPlayer.mainValue;
            return outcome;
        }

        private static CardChange Before(Card card) => new()
        {
            Card = card,
            MainBefore = card.mainValue,
            NameBefore = card.cardName.Text,
            DefinitionBefore = card.index,
            FaceLevelBefore = CardFace.FaceTag(card)?.level ?? 0,
            PlaceBefore = card.place,
        };

        private static void After(CardChange change, Card copy)
        {
            change.MainAfter = copy.mainValue;
            change.NameAfter = copy.cardName.Text;
            change.DefinitionAfter = copy.index;
            change.FaceLevelAfter = CardFace.FaceTag(copy)?.level ?? 0;
            change.PlaceAfter = copy.place;
            change.Destroyed = IsSelectable(change.Card) && !IsSelectable(copy);
        }

        private static bool IsSelectable(Card card) => card.GetComponent<Selectable>()!.Interactable;

        private Card CopyOf(Card live)
        {
            if (_copies.TryGetValue(live, out var known)) return known;
            var card = _world.Instantiate(_live.cardsModel, _cardParent).GetComponent<Card>()!;
            card.SceneObject.WorldPosition = live.SceneObject.WorldPosition;
            card.place = live.place;
            card.type = live.type;
            card.index = live.index;
            card.mainValue = live.mainValue;
            card.otherValue = live.otherValue;
            card.cardName.Text = live.cardName.Text;
            card.actionTags = live.actionTags?.Select(t => new CardTag { index = t.index, level = t.level, visual = t.visual }).ToList();
            card.GetComponent<Selectable>()!.Interactable = IsSelectable(live);
            _copies[live] = card;
            return card;
        }

        private void CopyController(SceneObject root)
        {
            var live = _live;
            var game = _game;
            game.maxHeart = live.maxHeart;
            game.sounds = [.. live.sounds.Select(s => WithClip(root, s.Clip))];
            game.cardPlaces = [.. live.cardPlaces.Select(p => root.CreateChild(p.Name, p.WorldPosition))];
            game.nowPlaceType = live.nowPlaceType;
            game.nowPlaceTypeText = root.CreateChild("place").AddComponent<Label>();
            game.nowPlaceTypeText.Text = live.nowPlaceTypeText.Text;
            game.data1 = live.data1;
            game.setData = live.setData;
            game.cardStack = [.. live.cardStack];
            game.tagsIcon = live.tagsIcon;
            game.TagIconModel = live.TagIconModel;
            game.cardsNamePicture = live.cardsNamePicture;
            game.shopCards = live.shopCards;
            game.cardsModel = live.cardsModel;
            game.cardParent = _cardParent;
            game.newCardPlace = root.CreateChild("deck");
            game.count = root.CreateChild("count").AddComponent<Label>();
            game.mainValuePicture = live.mainValuePicture;
            game.otherValuePicture = live.otherValuePicture;
            game.cardBackgroundColor = live.cardBackgroundColor;
            game.over = Hidden(root, "over");
            game.win = Hidden(root, "win");
        }

        private static AudioSource WithClip(SceneObject root, string clip)
        {
            var source = root.CreateChild(clip).AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        }

        private static SceneObject Hidden(SceneObject root, string name)
        {
            var obj = root.CreateChild(name);
            obj.SetActive(false);
            return obj;
        }
    }
}
