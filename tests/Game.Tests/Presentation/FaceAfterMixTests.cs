using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

// A mix that adds a level to a tag shows the new level on the face where that tag is the face tag.
public class FaceAfterMixTests
{
    private const string Rows = """
        10	stick	card/stick	2	1	0		
        42	axe	card/axe	2	3	0	0,2,true	
        43	bandage	card/bandage	2	3	0	1,2,true,0,5,true	
        50	whetstone	card/whetstone	2	1	0		42,2,0,43,2,0
        51	herb	card/herb	2	1	0		43,2,1
        52	plate	card/plate	2	1	0		42,2,10
        """;

    [Theory]
    [InlineData(50, 42, "3")] // Attack raised on an Attack item
    [InlineData(51, 43, "3")] // Heal raised on a Heal item
    [InlineData(50, 43, "2")] // Attack raised on a Heal item: not its face tag
    [InlineData(52, 42, "2")] // Armour raised: not a face tag
    public void The_first_value_shows_the_face_tags_level_after_an_add_tag_mix(int mixer, int target, string shown)
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        game.Put(10, 0);
        game.Put(10, 1);
        var item = game.Put(target, 4);
        var dragged = game.Put(mixer, 7);

        game.DragOnto(dragged, item);

        Assert.Equal(shown, item.mainValueText.Text);
        Assert.Equal("3", item.otherValueText.Text);
    }
}
