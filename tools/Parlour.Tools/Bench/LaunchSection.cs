/*
 * Times how long a launch takes to its first frame and to the hub. Measure starts a bare child
 * process and a hub one in turn, five times over, and gives the medians of the moments they report
 * by name through Probe. The hub launches share one temporary folder, so the later ones start on
 * whatever the first left there.
 */
using Parlour.Desktop;

namespace Parlour.Tools.Bench;

/// <summary>The way to the hub's first frame, against a bare run that only opens a window and draws the reference frame.</summary>
internal sealed class LaunchSection : IBenchSection
{
    private const int Launches = 5;

    public string Name => "launch";

    public IEnumerable<Figure> Measure()
    {
        using var folder = new TemporaryFolder();
        Samples bare = new(), first = new(), hub = new();
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(Probe.Run("bare")["frame"]);
            var launch = Probe.Run("hub", folder.Path);
            first.Add(launch["frame"]);
            hub.Add(launch["hub"]);
        }
        yield return new("Bare launch", bare.Median, "ms");
        yield return new("Launch to the first frame", first.Median, "ms");
        yield return new("Launch to the hub's first frame", hub.Median, "ms");
        yield return new("The same against bare", hub.Median / bare.Median, "times", 2.5);
    }

    /// <summary>
    /// MemorySection reads its bare figure from this probe too, so the memory is reported only
    /// after sixty further frames, apart from the moment of the first.
    /// </summary>
    internal static void ProbeBare()
    {
        using var window = new BenchWindow();
        window.ShowReference();
        Probe.ReportMoment("frame");
        for (var i = 0; i < 60; i++)
            window.ShowReference();
        Probe.Report("memory", Probe.Megabytes);
    }

    internal static void ProbeHub(string folder)
    {
        var host = new DesktopHost(new(folder)) { ShowMessage = null };
        var (frames, reachedHub) = (0, false);
        host.FrameShown += () =>
        {
            // This comes before the hub check, so a first frame that already shows the hub is
            // reported as both moments.
            if (frames++ == 0)
                Probe.ReportMoment("frame");
            if (!Hub.IsOpen)
                return;
            reachedHub = true;
            Probe.ReportMoment("hub");
            GameLoop.RequestQuit();
        };
        // Ends a run that never gets to the hub: reachedHub is then still false, and the check
        // below turns that into a failure.
        Task.Delay(TimeSpan.FromSeconds(Driver.Patience)).ContinueWith(_ => GameLoop.RequestQuit());
        if (host.Run() != 0 || !reachedHub)
            throw new DriverException("The collection did not reach its hub.");
    }
}
