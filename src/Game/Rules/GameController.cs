using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// The game scene's controller: the board, the card stack and the tables every rule reads.
/// Its operations are split by responsibility over the GameController.*.cs files.
/// </summary>
public partial class GameController : Component
{
    private static readonly WorldLocal<GameController?> Registered = new(() => null);

    /// <summary>The registered controller of the world this thread runs.</summary>
    public static GameController? _this
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    public AudioSource[] sounds = [];
    public int maxHeart;
    public Card? dragCard;
    public Card? targetCard;
    public Card?[] cards = new Card?[BoardSlot.Count];
    public CardPlace? targetCardPlace;
    public SceneObject[] cardPlaces = [];
    public int nowPlaceType;
    public Label nowPlaceTypeText = null!;
    public CardData data1 = null!;
    public CardSetData setData = null!;
    public List<int> cardStack = [];
    public string[] tagsIcon = [];

    /// <summary>The template of one tag icon: an image with a level label on or below it.</summary>
    public SceneObject TagIconModel = null!;

    public string[] cardsNamePicture = [];
    public int[] shopCards = [.. ShopList.Default];
    public SceneObject cardsModel = null!;
    public SceneObject cardParent = null!;
    public SceneObject newCardPlace = null!;
    public Label count = null!;
    public string[] mainValuePicture = [];
    public string[] otherValuePicture = [];
    public Color[] cardBackgroundColor = [];
    public SceneObject over = null!;
    public SceneObject win = null!;

    /// <summary>What each drop and turn did, for whoever shows it; the rules only ever add to it.</summary>
    public OutcomeFeed Outcomes { get; } = new();

    protected override void Awake()
    {
        if (!Registered[World].IsAlive()) Registered[World] = this;
    }
}
