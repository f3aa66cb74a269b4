using Parlour.Engine.Storage;
using Parlour.Tools.Monkeys;

namespace Parlour.Tools.Bench;

/// <summary>
/// Kills a process that wins one level after another, at a random moment, and starts it again on the same folder. A level counts
/// as finished from the step in which its result shows. Needs no display.
/// </summary>
internal sealed class KillSection : IBenchSection
{
    private const int Kills = 200;
    private const int KillsForEachSave = 20;
    private const int LongestPlayMilliseconds = 2000;
    private const int LongestStartMilliseconds = 800;
    private const string InHub = "hub";

    private readonly Random _random = new(1);
    private int _failedStarts;
    private int _finished;
    private int _lost;

    public string Name => "kills";

    public IEnumerable<Figure> Measure()
    {
        for (var save = 0; save < Kills / KillsForEachSave; save++)
        {
            using var folder = new TemporaryFolder();
            var levels = new Dictionary<string, int>();
            for (var kill = 0; kill < KillsForEachSave; kill++)
            {
                if (kill % 10 == 0)
                    KillWhileStarting(folder.Path);
                PlayAndKill(folder.Path, levels, _random.Next(LongestPlayMilliseconds));
            }
            PlayAndKill(folder.Path, levels, milliseconds: 0);
        }
        yield return new($"Levels finished between {Kills} kills", _finished, "levels");
        yield return new("Finished levels that a restart did not find", _lost, "levels", 0);
        yield return new("Runs that missed the hub or failed before their kill", _failedStarts, "runs", 0);
    }

    /// <summary>Reports what the save holds, then that the hub is reached, then each win, and never ends.</summary>
    internal static void ProbeWinning(string folder)
    {
        var seed = Environment.ProcessId;
        using var game = Driver.StartCollection(new() { DataFolder = folder, Seed = seed, Now = DateTimeOffset.Now });
        Tour.ReachHub(game);
        if (Preferences.DamagedFile is not null)
            throw new DriverException("The save was damaged.");
        foreach (var tour in Tour.All)
            Probe.Report(tour.Title, tour.Finished);
        Probe.Report(InHub, 1);

        var monkey = new Monkey(game, seed, TextWriter.Null);
        for (var turn = seed; ; turn++)
        {
            // The first launch's guide lets a player into the first game only.
            var tour = Tour.All[0].Finished == 0 ? Tour.All[0] : Tour.All[turn % Tour.All.Count];
            var level = tour.Finished + 1;
            tour.Open(game, level);
            if (tour.Win(game, level))
                Probe.Report(tour.Title, level);
            monkey.ReturnToHub();
        }
    }

    private void KillWhileStarting(string folder)
    {
        using var process = Probe.Start("winning", folder);
        process.WaitForExit(_random.Next(LongestStartMilliseconds));
        process.Kill();
        process.WaitForExit();
    }

    /// <param name="levels">The most levels of each game that any run on this folder has reported.</param>
    private void PlayAndKill(string folder, Dictionary<string, int> levels, int milliseconds)
    {
        using var process = Probe.Start("winning", folder);
        string[]? report;
        while ((report = process.StandardOutput.ReadLine()?.Split('\t')) is [not InHub and var title, var stored])
        {
            _lost += Math.Max(0, levels.GetValueOrDefault(title) - int.Parse(stored));
            levels[title] = int.Parse(stored);
        }
        if (report is null || process.WaitForExit(milliseconds))
            _failedStarts++;
        process.Kill();
        process.WaitForExit();
        while (process.StandardOutput.ReadLine()?.Split('\t') is [var title, var level])
        {
            levels[title] = int.Parse(level);
            _finished++;
        }
    }
}
