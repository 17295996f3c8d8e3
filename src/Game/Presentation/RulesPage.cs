using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The rules page of the title screen: <see cref="RulesText"/> on a panel, a heading over each
/// section. A tap anywhere closes it; while it shows, its backdrop takes the pointer.
/// </summary>
public sealed class RulesPage : Component
{
    private const float HeadingSize = 34f;
    private const float LineSize = 30f;
    private const float LineHeight = LineSize * 1.25f;
    private const float HeadingHeight = 52f;
    private const float Width = 680f;
    private const float TitleHeight = 80f;
    private const float FootHeight = 60f;
    // The panel art is stretched to the page's height, and its inner frame line with it: about
    // 40 px in at this page's height. The text keeps clear of it.
    private const float FrameInset = 48f;
    private static readonly Color Ink = new(0.3f, 0.16f, 0.1f);
    private static readonly Color HeadingInk = new(0.55f, 0.16f, 0.2f);

    /// <summary>The backdrop with the page on it; inactive until 规则 is pressed.</summary>
    public SceneObject Backdrop { get; set; } = null!;

    public bool IsOpen => Backdrop.ActiveSelf;

    public static RulesPage AddTo(SceneObject root, TagHelpTable tags, int maxHeart)
    {
        var page = root.CreateChild("rules").AddComponent<RulesPage>();
        page.Backdrop = page.SceneObject.AddClosingBackdrop(page, nameof(Close));

        var sections = RulesText.Sections(tags, maxHeart);
        var height = 2 * FrameInset + TitleHeight + FootHeight + sections.Sum(s => HeadingHeight + s.Lines.Length * LineHeight);
        var panel = page.Backdrop.AddImage("panel", Vector2.Zero, new(Width, height), FaceArt.Panel).SceneObject;
        var y = -height / 2 + FrameInset;
        panel.AddLabel("title", new(0, y + TitleHeight / 2), new(Width - 40, TitleHeight), 56, HeadingInk, LabelStyle.Plain).Text = UiText.Rules;
        y += TitleHeight;
        foreach (var (heading, lines) in sections)
        {
            AddLine(panel, "heading", heading, y + HeadingHeight / 2 + 4, HeadingHeight, HeadingSize, HeadingInk);
            y += HeadingHeight;
            foreach (var line in lines)
            {
                AddLine(panel, "line", line, y + LineHeight / 2, LineHeight, LineSize, Ink);
                y += LineHeight;
            }
        }
        panel.AddLabel("hint", new(0, y + FootHeight / 2), new(Width - 40, FootHeight), 30, Ink, LabelStyle.Plain).Text = UiText.TapToClose;
        page.Backdrop.SetActive(false);
        return page;
    }

    private static void AddLine(SceneObject panel, string name, string text, float y, float height, float size, Color ink) =>
        panel.AddLabel(name, new(0, y), new(Width - 56, height), size, ink, LabelStyle.Plain, TextAlign.Left).Text = text;

    public void Open() => Backdrop.SetActive(true);

    public void Close() => Backdrop.SetActive(false);
}
