namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The display numbers a run may take, and the servers it starts only on those.</summary>
public class DisplayPoolTests
{
    [Theory]
    [InlineData("20", new[] { 20 })]
    [InlineData("20-22", new[] { 20, 21, 22 })]
    [InlineData("20-21, 25", new[] { 20, 21, 25 })]
    public void Reads_numbers_and_ranges(string pool, int[] numbers)
    {
        Assert.Equal(numbers, DisplayPool.Parse(pool));
    }

    [Theory]
    [InlineData("x")]
    [InlineData("22-20")]
    [InlineData("20-21-22")]
    [InlineData("-3")]
    [InlineData(",")]
    public void Refuses_what_names_no_display(string pool)
    {
        Assert.Throws<ArgumentException>(() => DisplayPool.Parse(pool));
    }

    [WindowFact]
    public void Servers_take_the_free_numbers_of_their_pool_and_no_other()
    {
        // Numbers far from the ones a desktop or another run picks by itself.
        var first = 600 + Environment.ProcessId % 300;
        int[] pool = [first, first + 1];
        var (a, nameA) = Xvfb.Start(64, 64, pool);
        var (b, nameB) = Xvfb.Start(64, 64, pool);
        try
        {
            Assert.Equal([$":{first}", $":{first + 1}"], new[] { nameA, nameB });
            Assert.Throws<InvalidOperationException>(() => Xvfb.Start(64, 64, pool));
        }
        finally
        {
            a.Kill();
            b.Kill();
            a.Dispose();
            b.Dispose();
        }
    }
}
