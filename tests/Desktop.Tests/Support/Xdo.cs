namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The real input path: xdotool moves and presses the X pointer over the program's window.</summary>
internal static class Xdo
{
    private static IReadOnlyDictionary<string, string> Env => new Dictionary<string, string> { ["DISPLAY"] = TestDisplay.Name };

    public static string Run(params string[] args) => RunOn(Env, args);

    /// <summary>Runs xdotool on the display that <paramref name="environment"/> names.</summary>
    public static string RunOn(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Tools.Run(Tools.Find("xdotool") ?? throw new InvalidOperationException("xdotool is not installed (see the README)."), args, environment);

    /// <summary>The visible window of <paramref name="game"/>, once it has one, on the shared display or the one <paramref name="environment"/> names.</summary>
    public static string WindowOf(GameProcess game, IReadOnlyDictionary<string, string>? environment = null, int timeoutMs = 30_000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (Environment.TickCount64 < deadline)
        {
            try
            {
                var ids = RunOn(environment ?? Env, "search", "--onlyvisible", "--pid", game.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (ids.Length > 0) return ids[0];
            }
            catch (InvalidOperationException)
            {
                // xdotool search fails while nothing matches yet.
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException($"The program showed no window within {timeoutMs} ms. It said:\n{game.Output}");
    }

    public static void MoveTo(string window, (int X, int Y) to) =>
        Run("mousemove", "--window", window, $"{to.X}", $"{to.Y}", "sleep", "0.1");

    /// <summary>
    /// Presses and releases at <paramref name="at"/>, pausing after each step: the host reads the
    /// pointer once a frame, so a press and a release, or a release and the next move, that fall
    /// between the same two frames would be seen as one.
    /// </summary>
    public static void Click(string window, (int X, int Y) at) =>
        Run("mousemove", "--window", window, $"{at.X}", $"{at.Y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "0.1");

    /// <summary>Presses at <paramref name="from"/>, moves in steps to <paramref name="to"/> and releases, pausing so each step lands in its own frame.</summary>
    public static void Drag(string window, (int X, int Y) from, (int X, int Y) to, int steps = 6)
    {
        Run("mousemove", "--window", window, $"{from.X}", $"{from.Y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1");
        for (var i = 1; i <= steps; i++)
        {
            var x = from.X + (to.X - from.X) * i / steps;
            var y = from.Y + (to.Y - from.Y) * i / steps;
            Run("mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.08");
        }
        Run("mouseup", "1", "sleep", "0.2");
    }
}
