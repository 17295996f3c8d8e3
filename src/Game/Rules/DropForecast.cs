using HeartsAndSugar.Engine;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What the drop under way would do, found by running it through the rules themselves on a
/// throwaway copy of the board in a world of its own, so nothing of the live game changes:
/// not a card, not a sound, not the random numbers, not the log.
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

        var liveGame = GameController._this;
        var liveTips = tipsController._this;
        try
        {
            var copy = new BoardCopy(game);
            var copiedPlace = place is null ? null : copy.placeFor(place.index);
            return copy.run(dragged, target, copiedPlace);
        }
        finally
        {
            // The copy registered itself as the controller and ticker while it was made.
            GameController._this = liveGame;
            tipsController._this = liveTips;
        }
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
            GameController._this = _game;
            copyTicker(root);
            _cardParent = root.CreateChild("cards");
            copyController(root);
            for (var slot = 0; slot < BoardSlot.Count; slot++)
                if (live.cards[slot].OrNull() is { } card) _game.cards[slot] = copyOf(card);
        }

        public CardPlace placeFor(int index)
        {
            var place = _world.SceneRoot.CreateChild($"place {index}").AddComponent<CardPlace>();
            place.index = index;
            return place;
        }

        public DropOutcome run(Card dragged, Card? target, CardPlace? place)
        {
            var liveCards = new List<Card> { dragged };
            if (target is not null && target != dragged) liveCards.Add(target);
            foreach (var card in _live.cards)
                if (card.OrNull() is { } standing && !liveCards.Contains(standing)) liveCards.Add(standing);

            var player = _live.cards[BoardSlot.Player]!;
            var outcome = new DropOutcome
            {
                heartsBefore = player.mainValue,
                sugarBefore = player.otherValue,
                maxHeartBefore = _live.maxHeart,
                placeBefore = _live.nowPlaceTypeText.Text,
            };
            foreach (var card in liveCards) outcome.cards.Add(before(card));

            _game.dragCard = copyOf(dragged);
            _game.targetCard = target is null ? null : copyOf(target);
            _game.targetCardPlace = place;
            _game.resolveDrop(_game.dragCard);

            var copiedPlayer = _copies[player];
            outcome.action = _game.dropAction;
            outcome.refusal = _game.refusal;
            outcome.heartsAfter = copiedPlayer.mainValue;
            outcome.sugarAfter = copiedPlayer.otherValue;
            outcome.maxHeartAfter = _game.maxHeart;
            outcome.placeAfter = _game.nowPlaceTypeText.Text;
            outcome.soundsPlayed = [.. _game.sounds.Select(s => s.PlayCount)];
            foreach (var change in outcome.cards) after(change, _copies[change.card]);
            return outcome;
        }

        private static CardChange before(Card card) => new()
        {
            card = card,
            mainBefore = card.mainValue,
            nameBefore = card.cardName.Text,
            definitionBefore = card.index,
            faceLevelBefore = card.faceTag()?.level ?? 0,
            placeBefore = card.place,
        };

        private void after(CardChange change, Card copy)
        {
            change.mainAfter = copy.mainValue;
            change.nameAfter = copy.cardName.Text;
            change.definitionAfter = copy.index;
            change.faceLevelAfter = copy.faceTag()?.level ?? 0;
            change.placeAfter = copy.place;
            change.destroyed = isSelectable(change.card) && !isSelectable(copy);
        }

        private static bool isSelectable(Card card) => card.GetComponent<Selectable>()!.Interactable;

        private Card copyOf(Card live)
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
            card.GetComponent<Selectable>()!.Interactable = isSelectable(live);
            _copies[live] = card;
            return card;
        }

        private void copyController(SceneObject root)
        {
            var live = _live;
            var game = _game;
            game.maxHeart = live.maxHeart;
            game.sounds = [.. live.sounds.Select(s => withClip(root, s.Clip))];
            game.cardPlaces = [.. live.cardPlaces.Select(p => root.CreateChild(p.Name, p.WorldPosition))];
            game.nowPlaceType = live.nowPlaceType;
            game.nowPlaceTypeText = root.CreateChild("place").AddComponent<Label>();
            game.nowPlaceTypeText.Text = live.nowPlaceTypeText.Text;
            game.data1 = live.data1;
            game.setData = live.setData;
            game.cardStack = [.. live.cardStack];
            game.tagsIcon = live.tagsIcon;
            game.tagIconModel = live.tagIconModel;
            game.cardsNamePicture = live.cardsNamePicture;
            game.shopCards = live.shopCards;
            game.cardsModel = live.cardsModel;
            game.cardParent = _cardParent;
            game.newCardPlace = root.CreateChild("deck");
            game.count = root.CreateChild("count").AddComponent<Label>();
            game.mainValuePicture = live.mainValuePicture;
            game.otherValuePicture = live.otherValuePicture;
            game.cardBackgroundColor = live.cardBackgroundColor;
            game.over = hidden(root, "over");
            game.win = hidden(root, "win");
        }

        private void copyTicker(SceneObject root)
        {
            if (tipsController._this.OrNull() is not { } live) return;
            var ticker = root.CreateChild("tips").AddComponent<tipsController>();
            tipsController._this = ticker;
            ticker.text = root.CreateChild("tip").AddComponent<Label>();
            ticker.tips = live.tips;
            ticker.mi = live.mi;
            ticker.ma = live.ma;
            ticker.nowPlace = live.nowPlace;
            ticker.nowTip = live.nowTip;
        }

        private static AudioSource withClip(SceneObject root, string clip)
        {
            var source = root.CreateChild(clip).AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        }

        private static SceneObject hidden(SceneObject root, string name)
        {
            var obj = root.CreateChild(name);
            obj.SetActive(false);
            return obj;
        }
    }
}
