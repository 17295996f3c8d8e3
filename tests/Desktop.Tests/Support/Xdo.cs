namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The real input path: xdotool moves and presses the X pointer over the program's window.</summary>
internal static class Xdo
{
    private static IReadOnlyDictionary<string, string> Env => new Dictionary<string, string> { ["DISPLAY"] = TestDisplay.Name };

    public static string Run(params string[] args) =>
        Tools.Run(Tools.Find("xdotool") ?? throw new InvalidOperationException("xdotool is not installed (see the README)."), args, Env);

    /// <summary>The visible window of <paramref name="game"/>, once it has one.</summary>
    public static string WindowOf(GameProcess game, int timeoutMs = 30_000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (Environment.TickCount64 < deadline)
        {
            try
            {
                var ids = Run("search", "--onlyvisible", "--pid", game.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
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

    /// <summary>Presses at <paramref name="from"/>, moves in steps to <paramref name="to"/> and releases, pausing so each step lands in its own frame.</summary>
    public static void Drag(string window, (int X, int Y) from, (int X, int Y) to, int steps = 6, Action<int>? atStep = null)
    {
        Run("mousemove", "--window", window, $"{from.X}", $"{from.Y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1");
        for (var i = 1; i <= steps; i++)
        {
            var x = from.X + (to.X - from.X) * i / steps;
            var y = from.Y + (to.Y - from.Y) * i / steps;
            Run("mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.08");
            atStep?.Invoke(i);
        }
        Run("mouseup", "1", "sleep", "0.2");
    }
}
