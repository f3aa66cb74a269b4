namespace Parlour.Tools.Bench;

/// <summary>
/// The longest frame on the way from the hub into each game, and from there into a level. Every game gets a new process, in which
/// nothing of it has been read, compiled or drawn yet.
/// </summary>
internal sealed class EntrySection : IBenchSection
{
    private const float SecondsToSettle = 1.5f;

    public string Name => "entering";

    public IEnumerable<Figure> Measure()
    {
        foreach (var title in Tour.All.Select(tour => tour.Title))
        {
            var probe = Probe.Run("entering", title);
            yield return new($"{title}: longest stall from the hub", probe["game"], "ms", 150);
            yield return new($"{title}: longest stall into a level", probe["level"], "ms", 150);
            yield return new($"{title}: longest wait for a new scene's first picture", probe["held"], "ms");
        }
    }

    internal static void ProbeEntering(string title)
    {
        var tour = Tour.Of(title);
        using var window = new BenchWindow { InRealTime = true };
        using var game = Driver.StartCollection(CampaignSave.At(12) with { Scene = null });
        window.Follow(game);
        Tour.ReachHub(game);
        game.Wait(SecondsToSettle);

        window.StartCounting();
        tour.Enter(game);
        game.WaitUntil(() => !Scene.IsLoading);
        game.Wait(SecondsToSettle);
        Probe.Report("game", window.LongestStall);
        var held = window.LongestHold;

        window.StartCounting();
        tour.Open(game, tour.Finished + 1);
        Probe.Report("level", window.LongestStall);
        Probe.Report("held", Math.Max(held, window.LongestHold));
    }
}
