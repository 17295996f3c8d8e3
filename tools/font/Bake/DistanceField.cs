namespace HeartsAndSugar.Tools.FontBake;

/// <summary>
/// Exact Euclidean distance transform (Felzenszwalb and Huttenlocher), for turning a glyph's
/// coverage into a signed distance field.
/// </summary>
internal static class DistanceField
{
    private const double Far = 1e20;

    /// <summary>
    /// Signed distance of every pixel to the glyph's edge, in pixels: positive inside, negative
    /// outside. <paramref name="inside"/> is row-major, <paramref name="width"/> wide.
    /// </summary>
    public static float[] Signed(bool[] inside, int width, int height)
    {
        var toInside = Squared(inside, width, height, wanted: true);
        var toOutside = Squared(inside, width, height, wanted: false);
        var result = new float[inside.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)(inside[i] ? Math.Sqrt(toOutside[i]) - 0.5 : 0.5 - Math.Sqrt(toInside[i]));
        return result;
    }

    // Squared distance of every pixel to the nearest pixel whose mask equals wanted.
    private static double[] Squared(bool[] mask, int width, int height, bool wanted)
    {
        var grid = new double[mask.Length];
        for (var i = 0; i < grid.Length; i++) grid[i] = mask[i] == wanted ? 0 : Far;
        var line = new double[Math.Max(width, height)];
        var output = new double[line.Length];
        var hull = new int[line.Length];
        var bounds = new double[line.Length + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++) line[y] = grid[y * width + x];
            Transform(line, height, output, hull, bounds);
            for (var y = 0; y < height; y++) grid[y * width + x] = output[y];
        }
        for (var y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, line, 0, width);
            Transform(line, width, output, hull, bounds);
            Array.Copy(output, 0, grid, y * width, width);
        }
        return grid;
    }

    // One-dimensional pass: the lower envelope of the parabolas rooted at every sample.
    private static void Transform(double[] f, int n, double[] d, int[] v, double[] z)
    {
        var k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (var q = 1; q < n; q++)
        {
            var s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            var dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
        }
    }

    private static double Intersection(double[] f, int q, int p) => (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2.0 * q - 2.0 * p);
}
