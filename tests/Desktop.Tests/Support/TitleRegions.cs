using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>Where the title scene draws its name and its start button, in canvas units: read from its draw list.</summary>
internal static class TitleRegions
{
    private static readonly Lazy<IReadOnlyList<DrawCommand>> DrawList = new(() =>
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Title, randomSeed: 1);
        return [.. new DrawListBuilder().Build(host.World)];
    });

    public static Rect Name => TextRect(UiText.GameName);

    /// <summary>The start button; its label fills it.</summary>
    public static Rect StartButton => TextRect(UiText.StartGame);

    public static Color NameColor => Command(UiText.GameName).Color;

    /// <summary>One square of the name's font size per character, along the centred line: the name's glyphs are full-width.</summary>
    public static IReadOnlyList<Rect> NameGlyphCells
    {
        get
        {
            var name = Command(UiText.GameName);
            var size = name.FontSize;
            var left = name.Rect.Center.X - size * UiText.GameName.Length / 2;
            return [.. Enumerable.Range(0, UiText.GameName.Length).Select(i => new Rect(left + i * size, name.Rect.Center.Y - size / 2, size, size))];
        }
    }

    private static Rect TextRect(string text) => Command(text).Rect;

    private static DrawCommand Command(string text) => DrawList.Value.Single(c => c.Kind == DrawKind.Text && c.Text == text);
}
