/*
 * Checks the rules page on the title: that its button opens it and a tap closes it, that its text
 * is exactly the expected list, and that the text and panel fit their bounds. Title starts the
 * real title scene and finds the page, which is already built while closed. That is why the text
 * and layout tests read it without opening it.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>The title's 规则 page: opened by its button, closed by a tap, and saying what the game's own tables say.</summary>
public class RulesPageTests
{
    private static (HeadlessHost Host, RulesPage Page) Title()
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Title, SceneHost.Seed);
        host.Step();
        return (host, host.World.SceneRoot.GetComponentInChildren<RulesPage>()!);
    }

    /// <summary>
    /// Collects headings and lines alike in tree order, so the comparison below also fixes the
    /// order in which they stand.
    /// </summary>
    private static List<string> Lines(RulesPage page) =>
        [.. page.Backdrop.Descendants().Where(o => o.Name is "heading" or "line").Select(o => o.GetComponent<Label>()!.Text)];

    [Fact]
    public void 规则_on_the_title_opens_the_page_and_a_tap_anywhere_closes_it()
    {
        var (host, page) = Title();
        // Asks for an Image as well as the name, so that another object called rules is not taken
        // for the button.
        var button = host.World.SceneRoot.Children.Single(c => c.Name == "rules" && c.GetComponent<Image>() is not null);

        host.Pointer.Click(button);
        Assert.True(page.IsOpen);
        host.Pointer.Click(page.Backdrop);

        Assert.False(page.IsOpen);
        // The closing tap must not reach the title beneath and start something there.
        Assert.Equal(Scenes.Title, host.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void The_page_tells_every_kind_of_drop_the_turn_rule_the_pass_the_shop_and_how_to_win()
    {
        var (_, page) = Title();

        // The whole page is compared, so a line added, moved or reworded fails here. The numbers,
        // such as 4 goods and 10 hearts, are written out, so a change of those values in the game
        // has to be repeated in this list.
        Assert.Equal(
        [
            "怎么出牌",
            "你拖到生物上：战斗，失去它那么多心，它倒下就给糖",
            "你拖到物品上：地点牌就出发，清场牌就清掉全场",
            "生物拖到你上：也是战斗",
            "物品拖到你上：使用，按牌上的图标起作用",
            "物品拖到生物上：使用，按牌上的图标起作用",
            "物品拖到物品上：合成，不能合成就交换（场上的牌不交换）",
            "物品拖到空栏：移动；带价格的拖进装备栏或备用栏：购买",
            "物品拖到弃牌处：丢弃，不给糖",
            "回合",
            "场上只剩 1 张牌或更少时，放下任何牌都开始新回合",
            "新回合从牌堆补满 4 个空位，场上的牌按倒数行动",
            "想跳过回合：剩 1 张牌或更少时，把你拖到弃牌处",
            "商店",
            "商店摆出 4 件商品：花糖买下一件，其余的离场",
            "输赢",
            "开局有 10 颗心，归零就输了",
            "荒野出发，一站站走到房屋",
            "地点牌标着前进、回头或岔路：离房屋更近、更远或一样远",
            "清空房屋的场地和牌堆就赢了",
        ], Lines(page));
    }

    // The panel art is stretched whole, so its inner frame line lies 31 of the art's 720 px in,
    // at any height; a text's glyphs must stay inside it.
    [Fact]
    public void No_text_crosses_the_frame_drawn_on_the_panel()
    {
        var (_, page) = Title();
        var panel = page.Backdrop.Children.Single(c => c.Name == "panel");
        var rect = panel.WorldRect;
        // Scales the art's frame to the panel's height: a panel 720 high gives 31, one 360 high
        // gives 15.5.
        var frame = rect.Height * 31f / 720f;

        // GetComponent gives null for objects without a label, and OfType drops those.
        foreach (var label in panel.Descendants().Select(o => o.GetComponent<Label>()).OfType<Label>())
        {
            // Treats each label as a single line, one font size tall and centred on its position,
            // so wrapped text would reach beyond what is measured here.
            var middle = label.SceneObject.WorldPosition.Y;
            var (top, bottom) = (middle - label.FontSize / 2, middle + label.FontSize / 2);
            Assert.True(top > rect.Y + frame && bottom < rect.Y + rect.Height - frame,
                $"\"{label.Text}\" spans {top}..{bottom}; the frame lies within {rect.Y + frame}..{rect.Y + rect.Height - frame}");
        }
    }

    [Fact]
    public void The_page_fits_on_the_canvas()
    {
        var (_, page) = Title();
        var panel = page.Backdrop.Children.Single(c => c.Name == "panel").WorldRect;

        // Only the height is checked, from the canvas's upper edge at 0 to its lower edge at
        // Canvas.Y.
        Assert.True(panel.Y >= 0 && panel.Y + panel.Height <= GameLayout.Canvas.Y, $"the page spans {panel}");
    }
}
