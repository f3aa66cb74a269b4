using Parlour.Tools.Gallery;

namespace Parlour.Tools.Bench;

/// <summary>
/// The frames of each game's busiest screen and of the way there: the gallery's pages that have a <see cref="Page.Busy"/>.
/// </summary>
internal sealed class GamesSection : IBenchSection
{
    private const float SecondsOfPlay = 12;
    private const int ReferenceFramesPerMove = 15;
    private const int WholeFrames = 60;

    public string Name => "games";

    public IEnumerable<Figure> Measure()
    {
        foreach (var name in Page.All().Where(page => page.Busy is not null).Select(page => page.Name))
        {
            var probe = Probe.Run("busy", name);
            yield return new($"{name}: median frame ({probe["median"]:0.0} ms) against the reference", probe["ratio"], "times", 2);
            yield return new($"{name}: the same with every pixel drawn ({probe["whole"]:0.0} ms)", probe["whole ratio"], "times");
            yield return new($"{name}: 99th-percentile frame", probe["slow"], "ms", 16.7);
            yield return new($"{name}: longest stall on the way in", probe["stall"], "ms", 150);
        }
    }

    internal static void ProbeBusyPage(string name)
    {
        var page = Page.Named(name);
        using var window = new BenchWindow { InRealTime = true };
        using var game = page.Start();
        // The process's first frame, which compiles and reads what any first frame does, belongs to the launch.
        game.WaitUntil(() => !Renderer.IsPreparing);
        window.ShowWorld();
        window.Follow(game);
        page.Reach(game);
        Probe.Report("stall", window.LongestStall);

        // The frames of play are timed one after another, without the pauses of real time between them.
        window.InRealTime = false;

        window.StartCounting();
        var reference = new Samples();
        var end = game.Elapsed + SecondsOfPlay;
        while (game.Elapsed < end)
        {
            page.Busy!(game);
            game.Step();
            reference.Time(window.ShowReference, ReferenceFramesPerMove);
        }
        Probe.Report("median", window.Frames.Median);
        Probe.Report("ratio", window.Frames.Median / reference.Median);
        Probe.Report("slow", window.Frames.Percentile(99));

        Samples whole = new(), beside = new();
        for (var i = 0; i < WholeFrames; i++)
        {
            whole.Time(window.ShowWholeWorld);
            beside.Time(window.ShowReference);
        }
        Probe.Report("whole", whole.Median);
        Probe.Report("whole ratio", whole.Median / beside.Median);
    }
}
