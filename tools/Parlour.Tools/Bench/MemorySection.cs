using System.Runtime.CompilerServices;
using Parlour.Progression.Energy;
using Parlour.Tools.Monkeys;

namespace Parlour.Tools.Bench;

/// <summary>The memory that the collection needs, and whether going in and out of its games leaks any.</summary>
internal sealed class MemorySection : IBenchSection
{
    /// <summary>The end of the second round: the round before a number is only like the others once every game has been visited.</summary>
    private const int EarlySwitches = 14;
    private const int MiddleSwitches = 100;
    private const int AllSwitches = 1000;
    private const int StepsBetweenFrames = 20;
    private const float SecondsInHub = 3;
    private const int LongPlaySeed = 11;
    private const int LongPlayMinutes = 300;
    private const string PeakScene = "peak in ";
    private static readonly TimeSpan LongPlayLooks = TimeSpan.FromMilliseconds(5);

    private static readonly int[] Reported = [EarlySwitches, MiddleSwitches, AllSwitches];

    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        var bare = Probe.Run("bare")["memory"];
        var probe = Probe.Run("switches", $"{AllSwitches}");
        var afterAllGames = probe[$"memory {Hub.Games.Length}"];
        yield return new("Bare", bare, "MB");
        yield return new("After all seven games", afterAllGames, "MB");
        yield return new("The same against bare", afterAllGames / bare, "times", 2);
        var play = Probe.Run("long-play", $"{LongPlayMinutes}");
        var (peakScene, peakSeen) = play.Single(pair => pair.Key.StartsWith(PeakScene, StringComparison.Ordinal));
        // The system brings its own count of the highest up to date only now and then, so a look may have seen more.
        var highest = Math.Max(play["peak"], peakSeen);
        yield return new($"A long play (monkey, seed {LongPlaySeed}, {LongPlayMinutes} minutes): highest", highest, "MB");
        yield return new($"  the scene at the highest that was seen: {peakScene[PeakScene.Length..]}", peakSeen, "MB");
        yield return new("  at its end", play["end"], "MB");
        yield return new("  the highest against after all seven games", highest / afterAllGames, "times");
        foreach (var (from, to, limit) in new[] { (EarlySwitches, MiddleSwitches, 10.0), (MiddleSwitches, AllSwitches, 3) })
        {
            foreach (var (key, what) in new[] { ("memory", "Memory"), ("heap", "Managed heap"), ("objects", "Live scene objects") })
            {
                var (early, late) = (probe[$"{key} {from}"], probe[$"{key} {to}"]);
                yield return new($"{what}: growth from {from} to {to} switches ({early:0} to {late:0})", 100 * (late / early - 1), "%", limit);
            }
        }
    }

    /// <summary>
    /// A switch opens a level and returns to the hub. An object is live for as long as anything refers to it. What a game leaves
    /// in the caches differs from game to game by more than the growth that is looked for, so a figure at one of the numbers above
    /// is the mean over the round of all seven games that ends there, and both ends of a comparison come after every game alike.
    /// The way back from each game is found in the same way every time: the navigator keeps every screen that it has once shown,
    /// and a new way back that came upon another screen would pass for growth.
    /// </summary>
    /// <param name="count">How many switches to make, reporting after all seven games and at the numbers above.</param>
    internal static void ProbeSwitches(string count)
    {
        var last = int.Parse(count);
        using var window = new BenchWindow();
        using var game = Driver.StartCollection(CampaignSave.At(12) with { Scene = null });
        game.Stepped += () =>
        {
            if (Clock.Steps % StepsBetweenFrames == 0)
                window.ShowWorld();
        };

        var everSeen = new ConditionalWeakTable<SceneObject, object?>();
        var round = Array.Empty<double>();
        Tour.ReachHub(game);
        for (var switches = 1; switches <= last; switches++)
        {
            var tour = Tour.All[switches % Tour.All.Count];
            // A campaign level costs energy, which comes back far slower than the switches spend it.
            foreach (var energy in Enum.GetValues<EnergySystemType>())
                MonoEnegrySystem.FillUp(energy);
            tour.Open(game, tour.Finished + 1);
            foreach (var each in World.Objects(activeOnly: false))
                everSeen.TryAdd(each, null);
            new Monkey(game, seed: switches % Tour.All.Count, TextWriter.Null).ReturnToHub();
            game.Wait(SecondsInHub);
            var end = Array.Find(Reported, each => switches > each - Tour.All.Count && switches <= each);
            if (switches != Hub.Games.Length && end == 0)
                continue;
            var figures = Measure(everSeen);
            if (switches == Hub.Games.Length)
                Report(switches, figures);
            if (end == 0)
                continue;
            if (switches == end - Tour.All.Count + 1)
                round = new double[figures.Length];
            for (var index = 0; index < figures.Length; index++)
                round[index] += figures[index] / Tour.All.Count;
            if (switches == end)
                Report(end, round);
        }
    }

    /// <summary>
    /// A random player's long play, drawn as the window would draw it and so tidied as the window tidies after each new scene: the
    /// highest resident memory, as the system counts it, with the scene that was up at the highest that a look saw, and the memory
    /// at the end.
    /// </summary>
    internal static void ProbeLongPlay(string minutes)
    {
        using var window = new BenchWindow();
        using var game = Driver.StartCollection(new() { Seed = LongPlaySeed });
        game.Stepped += () =>
        {
            if (Clock.Steps % StepsBetweenFrames == 0)
                window.ShowWorld();
        };
        var (highest, sceneThen, isOver) = (0.0, "", false);
        var looker = new Thread(() =>
        {
            while (!Volatile.Read(ref isOver))
            {
                if (Probe.Megabytes is var now && now > highest)
                    (highest, sceneThen) = (now, Scene.Current.Name);
                Thread.Sleep(LongPlayLooks);
            }
        })
        {
            IsBackground = true,
        };
        looker.Start();
        new Monkey(game, LongPlaySeed, TextWriter.Null).Play(double.Parse(minutes) * 60);
        Volatile.Write(ref isOver, true);
        looker.Join();
        Probe.Report("end", Probe.Megabytes);
        Probe.Report("peak", Probe.PeakMegabytes);
        Probe.Report($"{PeakScene}{sceneThen}", highest);
    }

    /// <summary>The process's memory in megabytes, then the managed heap in kilobytes after a full collection, then the live objects.</summary>
    private static double[] Measure(ConditionalWeakTable<SceneObject, object?> everSeen) =>
    [
        Probe.Megabytes,
        GC.GetTotalMemory(forceFullCollection: true) / 1024.0,
        World.Objects(activeOnly: false).Union(everSeen.Select(seen => seen.Key)).Count(),
    ];

    private static void Report(int switches, double[] figures)
    {
        Probe.Report($"memory {switches}", figures[0]);
        Probe.Report($"heap {switches}", figures[1]);
        Probe.Report($"objects {switches}", figures[2]);
    }
}
