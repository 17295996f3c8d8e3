using System.Globalization;
using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Monkey;

/// <summary>
/// What a paused game must keep still from one event to the next: its board, its game time and
/// everything the game clock moves (where each object stands, what each label says and in which
/// colour, tints, fades, glides and animations), all but what runs while paused, the pause menu.
/// Objects may show or hide, as the hover that the menu's backdrop takes away lets them.
/// </summary>
public static class PauseWatch
{
    /// <summary>The paused game as it stands, or null when the world is not paused.</summary>
    public static Still? Take(World world)
    {
        if (!world.Time.IsPaused) return null;
        var lines = new List<string> { $"game time {world.Time.Now.ToString("R", CultureInfo.InvariantCulture)}" };
        if (GameController._this is { } game && game.IsAlive() && game.World == world) lines.Add(Board(game));
        Walk(world.SceneRoot, "", lines);
        return new Still(world.SceneRoot, lines);
    }

    /// <summary>Null when <paramref name="before"/> still stands, or what moved; only while the same scene stays paused.</summary>
    public static string? Compare(World world, Still? before)
    {
        if (before is null || !world.Time.IsPaused || world.SceneRoot != before.Scene) return null;
        var now = Take(world)!.Lines;
        for (var i = 0; i < Math.Min(now.Count, before.Lines.Count); i++)
            if (now[i] != before.Lines[i]) return $"while paused, {before.Lines[i]} became {now[i]}";
        return now.Count == before.Lines.Count ? null : $"while paused, {before.Lines.Count} things to watch became {now.Count}";
    }

    private static string Board(GameController game)
    {
        var text = new StringBuilder("the board");
        foreach (var card in game.cards)
        {
            if (card.OrNull() is not { } c)
            {
                text.Append(" -");
                continue;
            }
            text.Append(CultureInfo.InvariantCulture, $" {c.index}:{c.place}:{c.mainValue}:{c.otherValue}[");
            foreach (var tag in c.actionTags ?? []) text.Append(CultureInfo.InvariantCulture, $"{tag.index},{tag.level};");
            text.Append(']');
        }
        text.Append(CultureInfo.InvariantCulture, $" stack {string.Join(',', game.cardStack)} at {game.nowPlaceTypeText.Text} max {game.maxHeart}");
        return text.ToString();
    }

    private static void Walk(SceneObject o, string path, List<string> lines)
    {
        if (o.RunsWhilePaused) return;
        path = path.Length == 0 ? o.Name : $"{path}/{o.Name}";
        var line = new StringBuilder(path).Append(CultureInfo.InvariantCulture, $" at {o.WorldPosition}");
        foreach (var component in o.Components)
        {
            switch (component)
            {
                case Label label: line.Append(CultureInfo.InvariantCulture, $" says \"{label.Text}\" in {label.Color}"); break;
                case Image image: line.Append(CultureInfo.InvariantCulture, $" tinted {image.Tint}"); break;
                case FadeOut fade: line.Append(CultureInfo.InvariantCulture, $" alpha {fade.Alpha}"); break;
                case Animator animator: line.Append(CultureInfo.InvariantCulture, $" effect {animator.Offset} {animator.Scale} {animator.Flash}"); break;
                case MoveToTarget glide: line.Append(CultureInfo.InvariantCulture, $" gliding {glide.IsMoving}"); break;
            }
        }
        lines.Add(line.ToString());
        foreach (var child in o.Children) Walk(child, path, lines);
    }

    /// <summary>A paused scene as it stood.</summary>
    public sealed record Still(SceneObject Scene, List<string> Lines);
}
