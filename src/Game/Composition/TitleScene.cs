/*
 * Fills a root object with the title screen, from back to front: background, decorations, tap
 * ground, name, buttons and last the rules page. The menuGame and botton components are made
 * before the ground and the buttons, because clicks are bound to their methods by name. Once the
 * buttons exist, their objects go back to menuGame as KeepClear.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Composition;

/// <summary>The title scene: background, name, buttons, scattered decorations and the kept music.</summary>
public static class TitleScene
{
    public const int MusicSlot = 0;
    public const int DecorationsAtStart = 6;

    /// <summary>
    /// With DecorationCornerB this spans x 70 to 650 and y 90 to 1190, ending where the small
    /// buttons begin: centred on y 1225 and 70 high, their upper edge is 1225 - 35 = 1190.
    /// </summary>
    public static readonly Vector2 DecorationCornerA = new(70, 90);
    public static readonly Vector2 DecorationCornerB = new(650, 1190);

    private static readonly string[] DecorationPictures = [.. Enumerable.Range(0, 8).Select(i => $"deco/{i}")];
    private static readonly Vector2 ButtonSize = new(360, 110);
    private static readonly Vector2 SmallButtonSize = new(150, 70);

    public static void Build(SceneObject root)
    {
        var centre = GameLayout.Canvas / 2;
        root.CreateChild("frame rate").AddComponent<otherController>();
        AddMusic(root);

        root.AddImage("background", centre, GameLayout.Canvas, "ui/title");

        var decorations = AddDecorations(root);
        var handlers = root.CreateChild("handlers").AddComponent<botton>();

        // Under everything that can be pressed: a tap on empty ground adds a decoration.
        var ground = root.CreateChild("ground", centre, GameLayout.Canvas);
        // The image is invisible and exists to give the pointer something to hit.
        ground.AddComponent<Image>().Tint = Color.Transparent;
        ground.AddComponent<PointerEvents>().Bind(PointerReport.Click, decorations, nameof(menuGame.generate));

        var name = root.AddLabel("name", new Vector2(360, 380), new Vector2(680, 220), 150f, Color.FromRgb(168, 48, 72), LabelStyle.Plain);
        name.Text = UiText.GameName;

        // PressDelay travels as the binding's argument and reaches delayStartGame when the click
        // fires.
        var start = PulseButton.Add(root, "start", UiText.StartGame, new Vector2(360, 800), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.delayStartGame), PulseButton.PressDelay);
        // Left without its click binding here, because the page it opens is added only at the end.
        var rules = PulseButton.Add(root, "rules", UiText.Rules, new Vector2(360, 930), ButtonSize, handlers);
        var quit = PulseButton.Add(root, "quit", UiText.QuitGame, new Vector2(360, 1060), ButtonSize, handlers)
            .Bind(PointerReport.Click, handlers, nameof(botton.quitGame));
        var clear = PulseButton.Add(root, "clear", UiText.ClearDecorations, new Vector2(620, 1225), SmallButtonSize, handlers, fontSize: 30f)
            .Bind(PointerReport.Click, decorations, nameof(menuGame.clear));
        var sound = SoundToggle.Add(root, new Vector2(100, 1225), SmallButtonSize, handlers, fontSize: 30f);
        // Lists objects made above, so it can only be filled now; a button added later must be
        // entered here by hand.
        decorations.KeepClear = [name.SceneObject, start.SceneObject, rules.SceneObject, quit.SceneObject, clear.SceneObject, sound.SceneObject];
        // Added last, the page draws over the buttons and decorations.
        rules.Bind(PointerReport.Click, RulesPage.AddTo(root, ShippedContent.TagHelp, GameScene.MaxHeart), nameof(RulesPage.Open));
    }

    private static void AddMusic(SceneObject root)
    {
        var music = root.CreateChild("music");
        // Keep-or-discard runs first, so a discarded copy never starts a second tune.
        music.AddComponent<dontDestory>().x = MusicSlot;
        var source = music.AddComponent<AudioSource>();
        source.Clip = "sounds/music";
        source.Loop = true;
        source.PlayOnStart = true;
        source.Volume = 0.35f;
    }

    private static menuGame AddDecorations(SceneObject root)
    {
        var holder = root.CreateChild("decorations");
        var decorations = holder.AddComponent<menuGame>();
        decorations.pictures = DecorationPictures;
        // Opacity rises with size, from 0.75 at a side of 72 to 0.95 at 140, so smaller
        // decorations look fainter.
        decorations.model = [DecorationTemplate(root.World, "small", 72, 0.75f), DecorationTemplate(root.World, "medium", 104, 0.85f), DecorationTemplate(root.World, "large", 140, 0.95f)];
        decorations.p = [root.CreateChild("corner a", DecorationCornerA), root.CreateChild("corner b", DecorationCornerB)];
        // Given the same menuGame that ground taps and the clear button act on.
        var scatter = holder.AddComponent<ScatterOnStart>();
        scatter.Decorations = decorations;
        scatter.Count = DecorationsAtStart;
        return decorations;
    }

    /// <summary>
    /// Makes a square template whose image has no picture of its own; menuGame gets the pictures
    /// separately.
    /// </summary>
    private static SceneObject DecorationTemplate(World world, string name, float side, float opacity)
    {
        var template = world.CreateTemplate($"decoration {name}", new Vector2(side, side));
        var image = template.AddComponent<Image>();
        image.PreserveAspect = true;
        // Decorations take no hits, so a tap on one still reaches the ground.
        image.RaycastTarget = false;
        image.Tint = Color.White.WithAlpha(opacity);
        return template;
    }
}
