using HeartsAndSugar.Engine.Rendering;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>The largest size, in window pixels, at which a frame draws each picture it shows.</summary>
internal static class PictureSizes
{
    /// <summary>Fills <paramref name="sizes"/> (cleared first) from <paramref name="commands"/> drawn at <paramref name="scale"/>.</summary>
    public static void Of(IReadOnlyList<DrawCommand> commands, float scale, Dictionary<string, (float Width, float Height)> sizes)
    {
        sizes.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Kind != DrawKind.Image || c.Sprite is not { } sprite || c.Color.A <= 0f) continue;
            var (w, h) = sizes.GetValueOrDefault(sprite);
            sizes[sprite] = (MathF.Max(w, c.Rect.Width * scale), MathF.Max(h, c.Rect.Height * scale));
        }
    }
}
