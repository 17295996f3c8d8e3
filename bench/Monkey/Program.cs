using System.Diagnostics;
using HeartsAndSugar.Bench.Monkey;

// dotnet run -c Release --project bench/Monkey -- [--events N] [--seed S] [--runs R]
// R runs of N events each, seeds S, S+1, …; any violation is printed with its seed and event index.
var events = 1_000_000L;
var seed = 1;
var runs = 1;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--events": events = long.Parse(args[i + 1]); break;
        case "--seed": seed = int.Parse(args[i + 1]); break;
        case "--runs": runs = int.Parse(args[i + 1]); break;
        default: throw new ArgumentException($"Unknown option {args[i]}; the options are --events, --seed and --runs.");
    }
}

var clock = Stopwatch.StartNew();
long total = 0;
int started = 0, ended = 0, violations = 0, escapesMidDrag = 0;
long paused = 0;
for (var r = 0; r < runs; r++)
{
    var run = new MonkeyRun(seed + r);
    var violation = run.Play(events);
    total += run.Events;
    started += run.GamesStarted;
    ended += run.GamesEnded;
    paused += run.PausedEvents;
    escapesMidDrag += run.EscapesMidDrag;
    if (violation is null) continue;
    violations++;
    Console.WriteLine(violation);
}
Console.WriteLine($"{total} events in {runs} run(s) from seed {seed}: {started} games started, {ended} ended, {paused} events checked while paused, {escapesMidDrag} Esc mid-drag, {violations} violation(s), {clock.Elapsed.TotalSeconds:0.0} s ({total / clock.Elapsed.TotalSeconds:0} events/s)");
return violations == 0 ? 0 : 1;
