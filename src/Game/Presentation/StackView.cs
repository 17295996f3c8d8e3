using System.Globalization;
using System.Numerics;
using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// A tap on the stack pile shows what is left in the stack: each card once, with its picture,
/// its name and how many of it are left, creatures first. The order of the stack stays secret:
/// the cards are listed by kind and table order, never in the order they will be dealt. A tap
/// anywhere closes it; while it shows, its backdrop takes the pointer, so the board takes no drags.
/// </summary>
public sealed class StackView : Component
{
    private const int Columns = 2;
    private const float RowHeight = 72f;
    private const float HeadHeight = 150f;
    private const float FootHeight = 90f;
    private static readonly Vector2 EntrySize = new(300, RowHeight);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.1f);
    private static readonly CompositeFormat LeftLine = CompositeFormat.Parse(UiText.StackLeft);
    private static readonly CompositeFormat CopiesLine = CompositeFormat.Parse(UiText.Copies);

    private readonly List<Entry> _entries = [];

    public GameController Game { get; set; } = null!;

    /// <summary>The backdrop with the panel on it; inactive until the pile is tapped.</summary>
    public SceneObject Backdrop { get; set; } = null!;

    public Image Panel { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Label Hint { get; set; } = null!;

    public bool IsOpen => Backdrop.ActiveSelf;

    /// <summary>Adds the view, hidden, under <paramref name="root"/>, and makes <paramref name="pile"/> open it.</summary>
    public static StackView AddTo(SceneObject root, GameController game, Image pile)
    {
        var view = root.CreateChild("stackView").AddComponent<StackView>();
        view.Game = game;
        view.Backdrop = view.SceneObject.AddClosingBackdrop(view, nameof(Close));
        view.Panel = view.Backdrop.AddImage("panel", Vector2.Zero, new(660, 400), FaceArt.Panel);
        view.Title = view.Panel.SceneObject.AddLabel("title", Vector2.Zero, new(600, 60), 44, Ink, LabelStyle.Plain);
        view.Hint = view.Panel.SceneObject.AddLabel("hint", Vector2.Zero, new(600, 40), 30, Ink, LabelStyle.Plain);
        view.Hint.Text = UiText.TapToClose;
        view.Backdrop.SetActive(false);

        pile.RaycastTarget = true;
        pile.SceneObject.AddComponent<PointerEvents>().Bind(PointerReport.Click, view, nameof(Open));
        return view;
    }

    /// <summary>Lists the stack as it is now and shows it.</summary>
    public void Open()
    {
        var left = Tally(Game);
        Title.Text = left.Count == 0 ? UiText.StackEmpty : string.Format(CultureInfo.InvariantCulture, LeftLine, Game.cardStack.Count);
        while (_entries.Count < left.Count) _entries.Add(Entry.Add(Panel.SceneObject));
        var rows = (left.Count + Columns - 1) / Columns;
        var height = HeadHeight + rows * RowHeight + FootHeight;
        Panel.SceneObject.Size = new Vector2(Panel.SceneObject.Size.X, height);
        var top = -height / 2;
        Title.SceneObject.LocalPosition = new Vector2(0, top + HeadHeight / 2 + 10);
        Hint.SceneObject.LocalPosition = new Vector2(0, height / 2 - FootHeight / 2 - 10);
        for (var i = 0; i < _entries.Count; i++)
        {
            var shows = i < left.Count;
            _entries[i].Root.SetActive(shows);
            if (!shows) continue;
            var (row, column) = (i / Columns, i % Columns);
            _entries[i].Root.LocalPosition = new Vector2((column - (Columns - 1) / 2f) * EntrySize.X, top + HeadHeight + (row + 0.5f) * RowHeight);
            var (definition, count) = left[i];
            _entries[i].Show(Game.data1.cardsSprite[definition], Game.data1.cardsName[definition], count);
        }
        Backdrop.SetActive(true);
    }

    public void Close() => Backdrop.SetActive(false);

    /// <summary>Each definition in the stack with its number of copies: creatures first, then by table order.</summary>
    public static List<(int Definition, int Count)> Tally(GameController game)
    {
        var counts = new SortedDictionary<int, int>();
        foreach (var definition in game.cardStack) counts[definition] = counts.GetValueOrDefault(definition) + 1;
        return [.. counts.Select(c => (c.Key, c.Value)).OrderBy(c => game.data1.cardsType[c.Key] == CardKind.Creature ? 0 : 1)];
    }

    // One line of the list: the card's picture, its name, and how many are left.
    private sealed class Entry
    {
        private Image _picture = null!;
        private Label _name = null!;
        private Label _count = null!;

        public SceneObject Root { get; private init; } = null!;

        public static Entry Add(SceneObject panel)
        {
            var root = panel.CreateChild("entry", Vector2.Zero, EntrySize);
            var picture = root.AddImage("picture", new(-110, 0), new(60, 60), null);
            picture.PreserveAspect = true;
            return new Entry
            {
                Root = root,
                _picture = picture,
                _name = root.AddLabel("name", new(20, 0), new(180, RowHeight), 30, Ink, LabelStyle.Plain, TextAlign.Left),
                _count = root.AddLabel("count", new(110, 0), new(70, RowHeight), 34, Ink, LabelStyle.Plain, TextAlign.Right),
            };
        }

        public void Show(string sprite, string name, int count)
        {
            _picture.Sprite = sprite;
            _name.Text = name;
            _count.Text = string.Format(CultureInfo.InvariantCulture, CopiesLine, count);
        }
    }
}
