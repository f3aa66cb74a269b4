using Parlour.Desktop;

namespace Parlour.Tools.Bench;

/// <summary>What the engine costs over drawing by hand, and what it costs when nothing moves.</summary>
internal sealed class FrameSection : IBenchSection
{
    private const int Turns = 40;
    private const int FramesInTurn = 25;
    private const string StillScene = "Reference";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    public string Name => "frame";

    public IEnumerable<Figure> Measure()
    {
        foreach (var mode in new[] { "OpenGL", "software" })
        {
            var probe = Probe.Run("reference", mode);
            yield return new($"Reference frame, {mode}", probe["reference"], "ms");
            yield return new($"The same as scene objects, {mode}", probe["scene"] / probe["reference"], "times", 1.5);
            yield return new($"Allocated in a steady frame, {mode}", probe["bytes"], "bytes", 0);
        }

        var still = Probe.Run("still", "shown");
        yield return new("Frames drawn on a still screen", still["frames"], "", 0);
        yield return new("A still screen", still["load"], "% of core", 2);
        yield return new("A minimised window", Probe.Run("still", "minimised")["load"], "% of core", 2);
    }

    /// <summary>The two are drawn in turns, so that whatever else the machine is doing weighs on both alike.</summary>
    internal static void ProbeReference(string mode)
    {
        using var window = new BenchWindow(software: mode == "software");
        using var game = Driver.StartBare();
        game.Show(new ReferenceFrame().Build());
        Samples reference = new(), scene = new();
        for (var turn = 0; turn < Turns; turn++)
        {
            reference.Time(window.ShowReference, FramesInTurn);
            scene.Time(StepAndShow, FramesInTurn);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesInTurn; i++)
            StepAndShow();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Probe.Report("bytes", (double)allocated / FramesInTurn);
        Probe.Report("reference", reference.Median);
        Probe.Report("scene", scene.Median);

        void StepAndShow()
        {
            GameLoop.Step();
            window.ShowWorld();
        }
    }

    /// <summary>Runs the desktop program's own loop on the reference scene and watches it from another thread.</summary>
    internal static void ProbeStill(string state)
    {
        using var folder = new TemporaryFolder();
        Scene.Register(new Scene(StillScene, () => new SceneObject(StillScene) { new Canvas(), new ReferenceFrame().Build() }));
        var host = new DesktopHost(new(folder.Path) { Scene = StillScene });
        var frames = 0;
        host.FrameShown += () =>
        {
            frames++;
            if (state == "minimised")
                GameLoop.Pause();
        };
        Task.Run(() =>
        {
            Thread.Sleep(Settling);
            var (framesBefore, before) = (frames, Environment.CpuUsage.TotalTime);
            Thread.Sleep(Watching);
            Probe.Report("load", 100 * (Environment.CpuUsage.TotalTime - before) / Watching);
            Probe.Report("frames", frames - framesBefore);
            GameLoop.RequestQuit();
        });
        host.Run();
    }
}
