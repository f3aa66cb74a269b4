/*
 * Compares the published build with other installed games by launching each as a real process and
 * watching it from outside. Measure launches every program once per round, and Program.Launch
 * waits for a window, lets the program settle, samples its processor time and memory from /proc,
 * and then kills its whole process tree. The medians over the rounds become the figures, and
 * ratios with limits follow for the peers that are installed. It relies on Linux's /proc and on
 * xdotool, and yields only a note when the build or xdotool is absent.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Parlour.Tools.Bench;

/// <summary>
/// The published build beside three desktop puzzle games, in turns under the same display, each with a fresh home (and the build
/// with a fresh data folder, so a new player's hub): the time to a mapped window, then memory and processor at rest. Finding the
/// window needs xdotool; the games come from Debian's sgt-puzzles, gnome-sudoku and frozen-bubble.
/// </summary>
internal sealed partial class PeersSection : IBenchSection
{
    private const int Rounds = 3;
    private const string Ours = "Parlour, a new player's hub";
    private const string Solo = "sgt-solo";
    private const string Sudoku = "GNOME Sudoku";
    private const string Xdotool = "/usr/bin/xdotool";

    /// <summary>The folder under publish/ of the Linux build, as the README's table of builds names it.</summary>
    private const string BuildFolder = "linux-x64";

    /// <summary>
    /// One launch takes at least Settling plus Watching, 15 seconds, and up to LongestWait more
    /// when no window shows.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    private static readonly Program[] Peers =
    [
        new(Solo, "/usr/games/sgt-solo", []),
        new(Sudoku, "/usr/games/gnome-sudoku", []),
        new("Frozen Bubble, animated menu", "/usr/games/frozen-bubble", ["--no-sound", "--window"]),
    ];

    public string Name => "peers";

    public IEnumerable<Figure> Measure()
    {
        if (PublishedBuild() is not { } build)
        {
            yield return Figure.Note(
                $"No published build beside the tools or in publish/{BuildFolder}: make it with dotnet publish src/Parlour.Desktop -o publish/{BuildFolder}");
            yield break;
        }
        if (!File.Exists(Xdotool))
        {
            yield return Figure.Note("xdotool, which finds the windows, is not installed.");
            yield break;
        }
        // A missing peer costs only its own rows and ratios; the rest of the comparison still
        // runs.
        var peers = Peers.Where(peer => File.Exists(peer.Path)).ToList();
        foreach (var missing in Peers.Except(peers))
            yield return Figure.Note($"{missing.Name} is not installed ({missing.Path}), and is left out.");

        Program[] programs = [new(Ours, build, []), .. peers];
        var runs = programs.ToDictionary(program => program.Name, _ => new List<Run>());
        // The rounds go through all programs in turn, so a passing load on the machine does not
        // fall on one program's samples alone.
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var program in programs)
                runs[program.Name].Add(program.Launch());
        }
        // Asks for exactly as many switches as there are games, so the probe reports its memory
        // once, under the key that is read here. It comes after the rounds, so that its work does
        // not disturb the launches.
        var afterAllGames = Probe.Run("switches", $"{Hub.Games.Length}")[$"memory {Hub.Games.Length}"];

        foreach (var program in programs)
        {
            var rows = runs[program.Name];
            yield return new($"{program.Name}: window mapped", Median(rows.Select(run => run.Mapped)), "ms");
            yield return new($"{program.Name}: memory at rest", Median(rows.Select(run => run.Megabytes)), "MB");
            yield return new($"{program.Name}: processor at rest", Median(rows.Select(run => run.Load)), "% of core");
        }
        var ours = runs[Ours];
        var firstFrame = Median(ours.Select(run => run.FirstFrame));
        yield return new("Parlour: the hub's first frame", firstFrame, "ms");
        yield return new("Parlour after all seven games (the benchmark's own process)", afterAllGames, "MB");
        // The names double as keys, so this finds the peer only if it was installed and launched.
        if (runs.TryGetValue(Solo, out var solo))
        {
            var soloMapped = Median(solo.Select(run => run.Mapped));
            yield return new($"Parlour's window mapped against {Solo}'s", Median(ours.Select(run => run.Mapped)) / soloMapped, "times", 1.5);
            yield return new($"Parlour's first frame of the hub against {Solo}'s window", firstFrame / soloMapped, "times", 2);
        }
        if (runs.TryGetValue(Sudoku, out var sudoku))
        {
            var sudokuMemory = Median(sudoku.Select(run => run.Megabytes));
            yield return new($"Parlour's memory at the hub against {Sudoku}'s", Median(ours.Select(run => run.Megabytes)) / sudokuMemory, "times", 1);
            yield return new($"Parlour's memory after all seven games against {Sudoku}'s", afterAllGames / sudokuMemory, "times", 1.3);
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var samples = new Samples();
        foreach (var value in values)
            samples.Add(value);
        return samples.Median;
    }

    /// <summary>
    /// The build that `dotnet publish src/Parlour.Desktop -o publish/linux-x64` makes: in the folder beside the published tools', or
    /// in the checkout.
    /// </summary>
    private static string? PublishedBuild()
    {
        // From publish/tools/, for example, this leads to publish/linux-x64/Parlour.Desktop.
        var beside = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", BuildFolder, "Parlour.Desktop"));
        if (File.Exists(beside))
            return beside;
        try
        {
            var inCheckout = Path.Combine(Repository.Root.FullName, "publish", BuildFolder, "Parlour.Desktop");
            return File.Exists(inCheckout) ? inCheckout : null;
        }
        catch (DirectoryNotFoundException)
        {
            // Tools that run outside a checkout have no repository root, which counts as having no
            // build there.
            return null;
        }
    }

    /// <summary>
    /// Tied to the wording of the program's own log line: if that changes, nothing matches and the
    /// first frame becomes NaN.
    /// </summary>
    [GeneratedRegex(@"The first frame was shown (\d+) ms")]
    private static partial Regex FirstFrameLine();

    /// <param name="FirstFrame">Milliseconds from the start to the first frame, as the program's log tells; NaN for a peer.</param>
    private sealed record Run(double Mapped, double Megabytes, double Load, double FirstFrame);

    private sealed record Program(string Name, string Path, string[] Arguments)
    {
        public Run Launch()
        {
            using var home = new TemporaryFolder();
            // The one temporary folder serves as the build's data folder and as HOME for every
            // program, and the build's log is looked for in it below.
            var start = new ProcessStartInfo(Path, Name == Ours ? ["--data-dir", home.Path] : Arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // Keeps GNOME settings in memory, leaves out the accessibility bridge and sends SDL's
            // sound nowhere, so that a run neither reads the user's settings nor depends on a
            // sound device.
            foreach (var (key, value) in new[]
                     { ("HOME", home.Path), ("GSETTINGS_BACKEND", "memory"), ("NO_AT_BRIDGE", "1"), ("SDL_AUDIO_DRIVER", "dummy") })
                start.Environment[key] = value;

            // Taken before the start, so that creating the process counts towards the time to the
            // window.
            var started = Stopwatch.GetTimestamp();
            using var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            // Both pipes must be drained though nobody wants the text: a program that fills one
            // would block on its next write and look idle.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            try
            {
                var mapped = double.NaN;
                // Each pass runs xdotool for the processes of the tree until one has a window, so
                // the time is as fine as those searches plus the 5 ms pause. If the wait runs out,
                // mapped stays NaN and the measurements at rest are still taken.
                while (Stopwatch.GetElapsedTime(started) < LongestWait)
                {
                    if (HasWindow(process.Id))
                    {
                        mapped = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                        break;
                    }
                    Thread.Sleep(5);
                }
                Thread.Sleep(Settling);
                var before = ProcessorSeconds(process.Id);
                var watched = Stopwatch.GetTimestamp();
                Thread.Sleep(Watching);
                // Processor seconds over elapsed seconds, as a share of one core: half a second of
                // work in ten seconds gives 5, and a program busy on several cores can pass 100.
                var load = 100 * (ProcessorSeconds(process.Id) - before) / Stopwatch.GetElapsedTime(watched).TotalSeconds;
                var megabytes = Tree(process.Id).Sum(Resident) / 1024;
                // The record's own Path property hides the Path class in here, hence the full
                // name.
                var log = System.IO.Path.Combine(home.Path, "parlour.log");
                var firstFrame = File.Exists(log) && FirstFrameLine().Match(File.ReadAllText(log)) is { Success: true } line
                    ? double.Parse(line.Groups[1].Value)
                    : double.NaN;
                return new(mapped, megabytes, load, firstFrame);
            }
            finally
            {
                // Tree lists a parent before its descendants, so the reversed order ends the
                // children first. The list is complete before the first kill, since a child whose
                // parent has died gets another parent and could no longer be found from here.
                // Being in the finally block, this also runs when a measurement throws, and the
                // wait after it ends before the temporary folder is disposed of.
                foreach (var each in Tree(process.Id).Reverse())
                {
                    try
                    {
                        Process.GetProcessById(each).Kill();
                    }
                    catch (Exception e) when (e is ArgumentException or InvalidOperationException)
                    {
                        // It has ended already.
                    }
                }
                process.WaitForExit();
            }
        }

        /// <summary>Whether the process or one of its children has a visible window.</summary>
        private static bool HasWindow(int process) => Tree(process).Any(each =>
        {
            // xdotool prints the id of each window it finds, so any output at all means a visible
            // one. The output is read before the wait, because waiting first could hang on a full
            // pipe.
            using var search = Process.Start(new ProcessStartInfo(Xdotool, ["search", "--onlyvisible", "--pid", $"{each}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var found = search.StandardOutput.ReadToEnd();
            search.WaitForExit();
            return found.Trim().Length > 0;
        });

        /// <summary>The process and all that descend from it.</summary>
        private static IEnumerable<int> Tree(int process) => Directory.EnumerateDirectories("/proc")
            .Select(folder => System.IO.Path.GetFileName(folder))
            .Where(name => name.All(char.IsAsciiDigit))
            .Where(name => ParentOf(int.Parse(name)) == process)
            .SelectMany(child => Tree(int.Parse(child)))
            .Prepend(process)
            .ToList();

        /// <summary>
        /// A process that has gone gives -1, which matches no process id, so it drops out of the
        /// tree.
        /// </summary>
        private static int ParentOf(int process) => Stat(process) is [_, _, var parent, ..] ? int.Parse(parent) : -1;

        /// <summary>The fields of /proc/PID/stat after the name, which may hold spaces.</summary>
        private static string[] Stat(int process)
        {
            try
            {
                // Cuts after the last closing bracket, since the name may hold brackets too. The
                // empty first entry makes an index the kernel's field number less 2: "42 (a b) S
                // 7" gives "", "S", "7", so the parent, field 4, is at index 2.
                var text = File.ReadAllText($"/proc/{process}/stat");
                return ["", .. text[(text.LastIndexOf(')') + 2)..].Split(' ')];
            }
            catch (IOException)
            {
                // A process can end between the listing of /proc and this read; callers take the
                // empty array as no parent and no processor time.
                return [];
            }
        }

        /// <summary>
        /// Indexes 12 and 13 are fields 14 and 15 of the stat line, the ticks spent in user and in
        /// kernel mode: 150 and 50 ticks make 2 seconds.
        /// </summary>
        private static double ProcessorSeconds(int process) => Tree(process).Sum(each => Stat(each) is { Length: > 14 } fields
            ? (long.Parse(fields[12]) + long.Parse(fields[13])) / (double)TicksPerSecond
            : 0);

        /// <summary>Kilobytes of the process in memory.</summary>
        private static double Resident(int process)
        {
            try
            {
                // The line reads like "VmRSS:   2048 kB", so the second piece is the number.
                // Kernel threads have no such line and count as 0. The lines are read lazily, but
                // FirstOrDefault finishes with them inside the try, so a process that ends
                // meanwhile is caught here.
                return File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])).FirstOrDefault();
            }
            catch (IOException)
            {
                return 0;
            }
        }

        /// <summary>The kernel counts processor time in hundredths of a second on every common Linux build.</summary>
        private const int TicksPerSecond = 100;
    }
}
