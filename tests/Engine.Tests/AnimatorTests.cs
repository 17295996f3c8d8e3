/*
 * Exercises the Animator with one clip, a 0.3 second shake and flash, on a card that has an image
 * child and a label child. The constructor builds the scene once per test, and each test then
 * fires the trigger by name and steps the host by fixed time slices. Results are read from the
 * animator itself or from the draw list built before, during and after the effect.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.Tests.Fixtures;

namespace HeartsAndSugar.Engine.Tests;

public sealed class AnimatorTests
{
    private readonly HeadlessHost _host;
    private readonly SceneObject _card;
    private readonly Animator _animator;
    private readonly DrawListBuilder _draw = new();

    public AnimatorTests()
    {
        // Assigned inside the callback and read after Stage.Host returns, so the callback has to
        // have run by then.
        SceneObject card = null!;
        _host = Stage.Host(root =>
        {
            card = root.Box("card", 200, 300, 100, 140);
            card.Box("face", 0, -20, 80, 80);
            card.CreateChild("name", new Vector2(0, 50), new Vector2(100, 30)).AddComponent<Label>().Text = "狼";
            card.AddComponent<Animator>().Clips = [new AnimationClip("hit", EffectKind.ShakeFlash, 0.3f)];
        });
        _card = card;
        _animator = card.GetComponent<Animator>()!;
    }

    [Fact]
    public void Hit_shakes_and_flashes_the_whole_card_while_it_plays_and_not_after()
    {
        // ToList takes a snapshot: the builder hands back the same list on a later build, so
        // without the copy all three variables would show the last state.
        var still = _draw.Build(_host.World).ToList();

        _animator.SetTrigger("hit");
        _host.StepFrames(3, 1 / 60f);
        var playing = _draw.Build(_host.World).ToList();
        // Together with the 3 frames before, 23 frames of 1/60 s make about 0.38 s, past the
        // clip's 0.3 s.
        _host.StepFrames(20, 1 / 60f);
        var after = _draw.Build(_host.World).ToList();

        // Zip pairs commands by draw order, so the children are checked along with the card: each
        // one shifts in X and none in Y.
        Assert.All(playing.Zip(still), p =>
        {
            Assert.NotEqual(p.Second.Rect.X, p.First.Rect.X);
            Assert.Equal(p.Second.Rect.Y, p.First.Rect.Y);
        });
        // The label's command is filtered out here, so the flash colour is checked on images only.
        Assert.All(playing.Where(c => c.Kind == DrawKind.Image), c =>
        {
            Assert.Equal(1f, c.Color.R);
            Assert.True(c.Color.G < 0.9f && c.Color.B < 0.9f, $"not red: {c.Color}");
        });
        Assert.Equal(still, after);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(1, _animator.TimesFired("hit"));
    }

    [Fact]
    public void An_unknown_trigger_fails_at_the_call()
    {
        var error = Assert.Throws<ArgumentException>(() => _animator.SetTrigger("hti"));

        Assert.Contains("hti", error.Message);
        Assert.Equal(0, _animator.TimesFired("hti"));
    }

    /// <summary>
    /// Each row multiplies out to 0.3 s, for example 18 / 60 or 3 * 0.1, so the effect must still
    /// play one frame earlier and stop exactly on the last, whatever rounding the summed steps
    /// bring.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 18)]
    [InlineData(1 / 120f, 36)]
    [InlineData(0.1f, 3)]
    public void The_effect_ends_once_its_duration_is_over(float dt, int frames)
    {
        _animator.SetTrigger("hit");

        _host.StepFrames(frames - 1, dt);
        var playingBefore = _animator.IsPlaying;
        _host.Step(dt);

        Assert.True(playingBefore);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(Vector2.Zero, _animator.Offset);
    }
}
