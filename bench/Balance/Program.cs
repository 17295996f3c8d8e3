/*
 * Plays a batch of games per requested player on one loaded content set. Each player gets a timed
 * report, and the tallies feed a closing bounds report. A bad command line exits with code 2
 * before content is read.
 */
using System.Diagnostics;
using HeartsAndSugar.Bench.Balance;
using HeartsAndSugar.Game.Content;

SimulatorOptions options;
try
{
    options = SimulatorOptions.Parse(args);
}
catch (ArgumentException problem)
{
    Console.Error.WriteLine(problem.Message);
    Console.Error.WriteLine(SimulatorOptions.Usage);
    return 2;
}

var content = options.ContentFolder is { } folder
    ? GameContent.Load(File.ReadAllText(Path.Combine(folder, CardTableLoader.FileName)), File.ReadAllText(Path.Combine(folder, StackTableLoader.FileName)))
    : GameContent.LoadEmbedded();

var tallies = new Dictionary<string, PlayerTally>();
foreach (var player in options.PlayerNames)
{
    var report = new BalanceReport();
    var clock = Stopwatch.StartNew();
    foreach (var outcome in GameBatch.Play(content, player, options)) report.Add(outcome);
    clock.Stop();
    report.Print(Console.Out, player, options, clock.Elapsed);
    Console.WriteLine();
    // Assigning through the indexer lets a repeated name replace its tally instead of throwing.
    tallies[player] = report.Tally(player);
}
BoundsReport.Print(Console.Out, tallies);
return 0;
