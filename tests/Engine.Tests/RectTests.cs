using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests;

public class RectTests
{
    [Theory]
    [InlineData(5, 5, 10, 10, true)]     // corners inside each other
    [InlineData(2, 2, 1, 1, true)]       // one inside the other
    [InlineData(10, 0, 5, 10, false)]    // sharing the right edge only
    [InlineData(0, 10, 10, 5, false)]    // sharing the bottom edge only
    [InlineData(-5, -5, 5.5f, 5.5f, true)] // reaching in over the top-left corner
    [InlineData(20, 0, 5, 5, false)]     // apart
    public void Rectangles_overlap_only_where_they_share_area(float x, float y, float width, float height, bool overlaps)
    {
        var a = new Rect(0, 0, 10, 10);
        var b = new Rect(x, y, width, height);

        Assert.Equal(overlaps, a.Overlaps(b));
        Assert.Equal(overlaps, b.Overlaps(a));
    }
}
