using HeartsAndSugar.Engine;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Rules;

// The row of tag icons on a card face: one icon per shown tag of level 1 or more, in list order.
public partial class GameController
{
    public void updateTagsIcon(Card card)
    {
        foreach (var old in card.tagIcons.GetComponentsInChildren<Image>()) Destroy(old.SceneObject);
        foreach (var tag in card.actionTags ?? [])
        {
            if (!tag.visual || tag.level < 1) continue;
            var icon = Instantiate(tagIconModel, card.tagIcons);
            var image = icon.GetComponent<Image>() ?? icon.GetComponentInChildren<Image>()!;
            image.Sprite = tagsIcon[tag.index];
            icon.GetComponentInChildren<Label>()!.Text = DataFields.show(tag.level);
        }
        // The holder's layout is scene data: a row, if the scene gave it one.
        card.tagIcons.GetComponent<IconRow>()?.Arrange();
    }
}
