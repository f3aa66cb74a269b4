using System.CommandLine;
using System.Diagnostics;

namespace Parlour.Tools.Bench;

/// <summary>
/// A measurement in a process of its own, so that start-up, compilation and memory are what a player would get. The process is
/// this same program under a hidden verb; it answers with lines of a name and a number.
/// </summary>
internal static class Probe
{
    private const string Verb = "probe";
    private const string Clock = "clock:";

    private static readonly Dictionary<string, Action<string>> Kinds = new()
    {
        ["bare"] = _ => LaunchSection.ProbeBare(),
        ["hub"] = LaunchSection.ProbeHub,
        ["reference"] = FrameSection.ProbeReference,
        ["still"] = StillSection.ProbeStill,
        ["step"] = StillSection.ProbeStep,
        ["entering"] = EntrySection.ProbeEntering,
        ["busy"] = GamesSection.ProbeBusyPage,
        ["switches"] = MemorySection.ProbeSwitches,
        ["long-play"] = MemorySection.ProbeLongPlay,
        ["winning"] = KillSection.ProbeWinning,
    };

    public static double Megabytes => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>The most that the process has held in memory since it started, as Linux counts it; NaN elsewhere.</summary>
    public static double PeakMegabytes => File.Exists("/proc/self/status")
        ? File.ReadLines("/proc/self/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).Single()
        : double.NaN;

    public static Command CreateCommand()
    {
        var (kind, detail) = (new Argument<string>("kind"), new Argument<string>("detail"));
        var command = new Command(Verb) { kind, detail };
        command.Hidden = true;
        command.SetAction(result => Kinds[result.GetRequiredValue(kind)](result.GetRequiredValue(detail)));
        return command;
    }

    /// <summary>
    /// Starts a probe. Its sound goes to a device that takes the samples as a real one would and plays them nowhere, so that the
    /// mixing costs what it costs a player whether or not this machine has a sound card.
    /// </summary>
    public static Process Start(string kind, string detail)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Verb, kind, detail]) { RedirectStandardOutput = true };
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        return Process.Start(start)!;
    }

    /// <summary>Runs a probe to its end and returns what it reported.</summary>
    public static Dictionary<string, double> Run(string kind, string detail = "-")
    {
        var started = Stopwatch.GetTimestamp();
        using var process = Start(kind, detail);
        var values = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('\t') is [var name, var value])
                values[name] = value == Clock ? Stopwatch.GetElapsedTime(started).TotalMilliseconds : double.Parse(value);
        }
        process.WaitForExit();
        return process.ExitCode == 0 ? values : throw new DriverException($"The measurement \"{kind} {detail}\" failed.");
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name}\t{value}");

    /// <summary>Reports the milliseconds since the process was asked to start.</summary>
    public static void ReportMoment(string name) => Console.WriteLine($"{name}\t{Clock}");
}
