using System.Runtime.CompilerServices;
using Parlour.Progression.Energy;
using Parlour.Tools.Monkeys;

namespace Parlour.Tools.Bench;

/// <summary>The memory that the collection needs, and whether going in and out of its games leaks any.</summary>
internal sealed class MemorySection : IBenchSection
{
    private const int EarlySwitches = 10;
    private const int MiddleSwitches = 100;
    private const int AllSwitches = 1000;
    private const int StepsBetweenFrames = 20;
    private const float SecondsInHub = 3;

    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        var bare = Probe.Run("bare")["memory"];
        var probe = Probe.Run("switches", $"{AllSwitches}");
        var afterAllGames = probe[$"memory {Hub.Games.Length}"];
        yield return new("Bare", bare, "MB");
        yield return new("After all seven games", afterAllGames, "MB");
        yield return new("The same against bare", afterAllGames / bare, "times", 2);
        foreach (var (from, to, limit) in new[] { (EarlySwitches, MiddleSwitches, 10.0), (MiddleSwitches, AllSwitches, 3) })
        {
            foreach (var (key, what) in new[] { ("memory", "Memory"), ("heap", "Managed heap"), ("objects", "Live scene objects") })
            {
                var (early, late) = (probe[$"{key} {from}"], probe[$"{key} {to}"]);
                yield return new($"{what}: growth from {from} to {to} switches ({early:0} to {late:0})", 100 * (late / early - 1), "%", limit);
            }
        }
    }

    /// <summary>A switch opens a level and returns to the hub. An object is live for as long as anything refers to it.</summary>
    /// <param name="count">How many switches to make, reporting after all seven games and after the numbers above.</param>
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

        var monkey = new Monkey(game, seed: 1, TextWriter.Null);
        var everSeen = new ConditionalWeakTable<SceneObject, object?>();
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
            monkey.ReturnToHub();
            game.Wait(SecondsInHub);
            if (switches != Hub.Games.Length && switches is not (EarlySwitches or MiddleSwitches or AllSwitches))
                continue;
            Probe.Report($"memory {switches}", Probe.Megabytes);
            Probe.Report($"heap {switches}", GC.GetTotalMemory(forceFullCollection: true) / 1024.0);
            Probe.Report($"objects {switches}", World.Objects(activeOnly: false).Union(everSeen.Select(seen => seen.Key)).Count());
        }
    }
}
