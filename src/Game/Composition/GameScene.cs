using System.Numerics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Composition;

/// <summary>
/// Builds the game scene: the table, the eight slots and the discard place, the deck and its
/// count, the place name, the card parent, the end panels, and the controller with its tables.
/// </summary>
public static class GameScene
{
    public const int MaxHeart = 10;
    private static readonly Color Ink = new(1f, 0.97f, 0.9f);
    private static readonly Color FaintSlot = new(1f, 1f, 1f, 0.35f);
    // A slot's caption, and the pile's, stands on a dark plate of its own, so it reads on the table's every grain.
    private static readonly Color CaptionInk = new(1f, 0.97f, 0.9f, 0.9f);
    private static readonly Color CaptionPlate = new(0.14f, 0.09f, 0.06f, 0.6f);
    private const float CaptionSize = 30f;
    private static readonly Color DeckBack = new(0.62f, 0.42f, 0.3f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.5f);
    private static readonly Color PanelInk = new(0.3f, 0.16f, 0.1f);

    /// <summary>Builds the scene on the content shipped with the game.</summary>
    /// <exception cref="ContentException">The shipped content is broken; nothing has been built.</exception>
    public static void Build(SceneObject root) => Build(root, ShippedContent.Game);

    /// <summary>Builds the scene on <paramref name="content"/>, which has already passed its checks.</summary>
    public static void Build(SceneObject root, GameContent content)
    {
        var world = root.World;
        root.AddImage("table", GameLayout.Canvas / 2, GameLayout.Canvas, FaceArt.Table, raycast: false);

        var places = new SceneObject[BoardSlot.Count];
        for (var slot = 0; slot < BoardSlot.Count; slot++)
            places[slot] = AddPlace(root, $"slot {slot}", slot, GameLayout.SlotAnchors[slot], FaceArt.Slot, SlotCaption(slot));
        // The discard caption sits on the plate below the bin, clear of the bin's weave.
        AddPlace(root, "discard", BoardSlot.Discard, GameLayout.DiscardPlace, FaceArt.Discard, UiText.DiscardCaption, GameLayout.DiscardCaption);

        var placeName = root.AddLabel("nowPlaceTypeText", GameLayout.PlaceName, GameLayout.PlaceNameSize, 56, Ink);
        var deck = root.AddImage("deck", GameLayout.DeckPile, GameLayout.DeckPileSize, FaceArt.CardFrame, raycast: false);
        deck.Tint = DeckBack;
        AddCaption(deck.SceneObject, UiText.StackCaption, Vector2.Zero);
        var count = root.AddLabel("count", GameLayout.StackCount, GameLayout.StackCountSize, 44, Ink);
        count.Align = TextAlign.Left;

        TipsLine.Add(root, GameLayout.TipsLine);
        var highlight = DropHighlight.AddTo(root, GameLayout.CardSize);
        var cardParent = root.CreateChild("cards");
        var floats = ChangeFloats.AddTo(root);
        var intents = IntentTabs.AddTo(root);
        var banner = TurnBanner.AddTo(root, GameLayout.TurnBanner);
        var route = RouteStrip.AddTo(root, GameLayout.RouteStrip, new RouteMap(content.Cards.Names));
        // Above the marks and floats on the cards: the preview and the refusal are what the player looks at while dragging.
        highlight.Preview = DropPreview.AddTo(root);
        highlight.Preview.Tabs = intents;
        var refusal = RefusalNotice.AddTo(root);
        var over = AddPanel(root, "over", UiText.GameOverTitle);
        var win = AddPanel(root, "win", UiText.WinTitle);

        var data = root.CreateChild("cardData").AddComponent<CardData>();
        Fill(data, content.Cards);
        var sets = root.CreateChild("cardSets").AddComponent<CardSetData>();
        sets.cardStack = [.. content.StackRecipes];

        var game = root.CreateChild("game").AddComponent<GameController>();
        game.sounds = AddSounds(root);
        game.maxHeart = MaxHeart;
        game.cardPlaces = places;
        game.nowPlaceTypeText = placeName;
        game.data1 = data;
        game.setData = sets;
        game.tagsIcon = FaceArt.TagIcons();
        game.TagIconModel = CardTemplate.BuildTagIcon(world);
        game.cardsNamePicture = [.. FaceArt.NameBanners];
        game.shopCards = [.. content.ShopCards];
        game.cardsModel = CardTemplate.BuildCard(world, content.Cards.Sprites[0]);
        game.cardParent = cardParent;
        game.newCardPlace = deck.SceneObject;
        game.count = count;
        game.mainValuePicture = [.. FaceArt.MainValueIcons];
        game.otherValuePicture = [.. FaceArt.OtherValueIcons];
        game.cardBackgroundColor = [.. FaceArt.ItemTints];
        game.over = over;
        game.win = win;
        var record = GameRecord.Follow(game);
        AddSummary(over, game, record, ShippedContent.TagHelp, namesCauses: true);
        AddSummary(win, game, record, ShippedContent.TagHelp, namesCauses: false);
        intents.Game = game;
        banner.Game = game;
        route.Game = game;
        // What the rules announce reaches the board through these; the rules know none of them.
        TipsOnTravel.Follow(game);
        OutcomeFloats.Follow(game, floats);
        AfterTheEnd.Follow(game);
        highlight.Preview.Listen(game);
        refusal.Listen(game);
        floats.Tabs = intents;
        floats.Route = route;
        DropBindings.Bind(root, game);
        TagTooltip.AddTo(root, ShippedContent.TagHelp, ShippedContent.CardHelp, floats, intents, route).Listen(game);
        StackView.AddTo(root, game, deck);
        PauseMenu.AddTo(root, game);
    }

    private static void Fill(CardData data, CardTable cards)
    {
        data.cardsName = [.. cards.Names];
        data.cardsSprite = [.. cards.Sprites];
        data.cardsType = [.. cards.Types];
        data.cardsMainValues = [.. cards.MainValues];
        data.cardsOtherValues = [.. cards.OtherValues];
        data.cardsTag = [.. cards.Tags];
        data.cardsMix = [.. cards.Mixes];
    }

    private static string? SlotCaption(int slot) => slot switch
    {
        BoardSlot.LeftEquip or BoardSlot.RightEquip => UiText.EquipSlotCaption,
        BoardSlot.Spare => UiText.SpareSlotCaption,
        _ => null,
    };

    // A drop place: a faint slot that takes the pointer; what its reports do is bound by the drop rules.
    private static SceneObject AddPlace(SceneObject root, string name, int index, Vector2 at, string sprite, string? caption,
        Vector2 captionAt = default)
    {
        var image = root.AddImage(name, at, GameLayout.CardSize, sprite, raycast: true);
        image.Tint = FaintSlot;
        var obj = image.SceneObject;
        obj.AddComponent<CardPlace>().index = index;
        obj.AddComponent<PointerEvents>();
        if (caption is not null) AddCaption(obj, caption, captionAt);
        return obj;
    }

    private static void AddCaption(SceneObject under, string caption, Vector2 at)
    {
        var plate = under.AddImage("captionPlate", at, new(caption.Length * CaptionSize + 20, CaptionSize + 14), null);
        plate.Tint = CaptionPlate;
        plate.CornerRadius = 10f;
        plate.SceneObject.AddLabel("caption", Vector2.Zero, new(140, 40), CaptionSize, CaptionInk, LabelStyle.Plain).Text = caption;
    }

    // The dimmed backdrop takes the pointer, so the finished board under it takes no more drags.
    private static SceneObject AddPanel(SceneObject root, string name, string title)
    {
        var backdrop = root.AddImage(name, GameLayout.Canvas / 2, GameLayout.Canvas, null, raycast: true);
        backdrop.Tint = Dim;
        var obj = backdrop.SceneObject;
        var panel = obj.AddImage("panel", Vector2.Zero, GameLayout.PanelSize, FaceArt.Panel, raycast: true);
        var heading = panel.SceneObject.AddLabel("title", new(0, GameLayout.PanelTitleY), new(500, 100), 72, PanelInk);
        heading.Text = title;
        EndPanelButtons.Add(panel.SceneObject);
        obj.SetActive(false);
        return obj;
    }

    private static void AddSummary(SceneObject backdrop, GameController game, GameRecord record, TagHelpTable help, bool namesCauses)
    {
        var panel = backdrop.Children[0];
        var summary = panel.AddComponent<GameSummary>();
        summary.Game = game;
        summary.Record = record;
        summary.NamesCauses = namesCauses;
        summary.TagNames = help.Names;
        summary.Text = panel.AddLabel("summary", GameLayout.PanelSummary, GameLayout.PanelSummarySize, 30, PanelInk, LabelStyle.Plain, TextAlign.Center);
        summary.Text.Wrap = true;
    }

    private static AudioSource[] AddSounds(SceneObject root)
    {
        var holder = root.CreateChild("sounds");
        var sounds = new AudioSource[FaceArt.Sounds.Length];
        for (var i = 0; i < sounds.Length; i++)
        {
            sounds[i] = holder.CreateChild(FaceArt.Sounds[i]).AddComponent<AudioSource>();
            sounds[i].Clip = FaceArt.Sounds[i];
        }
        return sounds;
    }
}
