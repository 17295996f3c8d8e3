/*
 * Checks that FadeOut lowers its alpha evenly from one to zero in half a second, whatever the
 * frame length, and that the value reaches the draw list. The constructor puts the fade on a
 * single card, and the tests call Play and step the host.
 */
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

public sealed class FadeOutTests
{
    private readonly HeadlessHost _host;
    private readonly FadeOut _fade;

    public FadeOutTests()
    {
        FadeOut fade = null!;
        _host = Stage.Host(root =>
        {
            var card = root.Box("card", 100, 100, 100, 140);
            fade = card.AddComponent<FadeOut>();
        });
        _fade = fade;
    }

    /// <summary>
    /// Every row covers 0.5 s in total; with steps of 0.1 the five alphas are 0.8, 0.6, 0.4, 0.2
    /// and 0.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 30)]
    [InlineData(1 / 120f, 60)]
    [InlineData(0.05f, 10)]
    [InlineData(0.1f, 5)]
    public void Alpha_falls_from_one_to_zero_over_half_a_second(float dt, int frames)
    {
        // Frames that pass before Play must not use up any of the fade.
        _host.StepFrames(3, dt);
        var beforePlay = _fade.Alpha;
        _fade.Play();

        var alphas = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            _host.Step(dt);
            alphas.Add(_fade.Alpha);
        }

        Assert.Equal(1f, beforePlay);
        for (var i = 0; i < frames - 1; i++) Assert.Equal(1f - (i + 1) * dt / 0.5f, alphas[i], 0.001f);
        Assert.All(alphas.SkipLast(1), a => Assert.True(a > 0f));
        // The end is compared without tolerance, so rounding in the summed steps may not leave a
        // faint remainder.
        Assert.Equal(0f, alphas[^1]);
        Assert.False(_fade.IsPlaying);
    }

    [Fact]
    public void The_fade_is_drawn()
    {
        _fade.Play();
        _host.StepFrames(15, 1 / 60f);

        // Single holds because the card's image is all there is to draw, so its alpha is the
        // fade's own, about 0.5 after 0.25 s.
        var drawn = Assert.Single(new DrawListBuilder().Build(_host.World));

        Assert.Equal(_fade.Alpha, drawn.Color.A, 0.0001f);
        Assert.InRange(drawn.Color.A, 0.4f, 0.6f);
    }
}
