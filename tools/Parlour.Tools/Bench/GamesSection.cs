using Parlour.Tools.Gallery;

namespace Parlour.Tools.Bench;

/// <summary>
/// The frames of each game's busiest screen and of the way there: the gallery's pages that have a <see cref="Page.Busy"/>.
/// </summary>
internal sealed class GamesSection : IBenchSection
{
    private const float SecondsOfPlay = 12;
    private const int ReferenceFramesPerMove = 15;

    public string Name => "games";

    public IEnumerable<Figure> Measure()
    {
        foreach (var name in Page.All().Where(page => page.Busy is not null).Select(page => page.Name))
        {
            var probe = Probe.Run("busy", name);
            yield return new($"{name}: median frame ({probe["median"]:0.0} ms) against the reference", probe["ratio"], "times", 2);
            yield return new($"{name}: 99th-percentile frame", probe["slow"], "ms", 16.7);
            yield return new($"{name}: longest stall on the way in", probe["stall"], "ms", 150);
        }
    }

    internal static void ProbeBusyPage(string name)
    {
        var page = Page.Named(name);
        using var window = new BenchWindow();
        using var game = page.Start();
        window.ShowWorld();
        window.Follow(game);
        page.Reach(game);
        Probe.Report("stall", window.Frames.Largest);

        window.Frames = new();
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
    }
}
