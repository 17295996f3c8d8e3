/*
 * Checks which ticker holds the static tipsController._this when several exist. TwoTickers is the
 * scene builder and runs again on each load, so _made grows across scenes: entries 0 and 1 are
 * from the first build, 2 and 3 from the second.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class TipsRegistrationTests
{
    private readonly List<tipsController> _made = [];

    private void TwoTickers(SceneObject root)
    {
        for (var i = 0; i < 2; i++)
        {
            var ticker = root.CreateChild($"ticker {i}").AddComponent<tipsController>();
            ticker.text = ticker.SceneObject.AddComponent<Label>();
            ticker.tips = ["提示"];
            ticker.mi = [0, 0];
            ticker.ma = [0, 0];
            _made.Add(ticker);
        }
    }

    [Fact]
    public void The_first_live_ticker_of_each_scene_registers_and_its_neighbour_does_not()
    {
        var host = SceneHost.Of(TwoTickers);

        Assert.Same(_made[0], tipsController._this);

        // Loading scene 0 builds the same scene anew. The step lets the load happen, after which
        // the registration must have passed from the old scene's ticker to the new scene's first.
        host.World.Scenes.Load(0);
        host.Step();

        Assert.Equal(4, _made.Count);
        Assert.Same(_made[2], tipsController._this);
    }

    [Fact]
    public void A_ticker_made_later_registers_only_once_the_registered_one_is_gone()
    {
        var host = SceneHost.Of(TwoTickers);
        var template = host.World.CreateTemplate("ticker template");
        template.AddComponent<tipsController>();

        var copy = host.World.Instantiate(template, host.World.SceneRoot).GetComponent<tipsController>();
        Assert.Same(_made[0], tipsController._this);

        host.World.Destroy(_made[0].SceneObject);
        // Destroying the registered ticker does not promote the neighbour or the earlier copy; the
        // free place goes to the next ticker made.
        var late = host.World.Instantiate(template, host.World.SceneRoot).GetComponent<tipsController>();

        Assert.Same(late, tipsController._this);
    }
}
