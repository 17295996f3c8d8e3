using System.Reflection;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The game's assets, embedded in this assembly under names like "art/card/wolf.png",
/// "sounds/blow.wav", "fonts/glyphs.png" and "data/cards.tsv". The program reads no loose files.
/// </summary>
public static class EmbeddedContent
{
    private static readonly Assembly Assembly = typeof(EmbeddedContent).Assembly;

    public static IReadOnlyList<string> Names { get; } = Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal).ToArray();

    /// <summary>The resource's bytes, or null when the build carries no such resource.</summary>
    public static byte[]? TryRead(string name)
    {
        using var stream = Assembly.GetManifestResourceStream(name);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A text resource, read as UTF-8 without its byte-order mark.</summary>
    /// <exception cref="InvalidOperationException">The build carries no such resource.</exception>
    public static string ReadText(string name)
    {
        using var stream = Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The game was built without its resource '{name}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
