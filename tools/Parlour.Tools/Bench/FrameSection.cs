/*
 * Compares a frame drawn directly on the canvas with the same picture built from scene objects, in
 * each drawing mode. Measure starts a probe for a mode and turns its numbers into figures.
 * ProbeReference reports under the keys that Measure reads, so the two must change together.
 */
using Parlour.Desktop.Windowing;

namespace Parlour.Tools.Bench;

/// <summary>What the engine costs over drawing by hand.</summary>
internal sealed class FrameSection : IBenchSection
{
    private const int Turns = 40;
    private const int FramesInTurn = 25;

    public string Name => "frame";

    public IEnumerable<Figure> Measure()
    {
        foreach (var mode in new[] { "OpenGL", "software" })
        {
            var probe = Probe.Run("reference", mode);
            yield return new($"Reference frame, {mode}", probe["reference"], "ms");
            // A scene frame of 3 ms against a reference of 2 ms gives 1.5, which still meets the
            // limit.
            yield return new($"The same as scene objects, {mode}", probe["scene"] / probe["reference"], "times", 1.5);
            yield return new($"Allocated in a steady frame, {mode}", probe["bytes"], "bytes", 0);
        }
    }

    /// <summary>The two are drawn in turns, so that whatever else the machine is doing weighs on both alike.</summary>
    internal static void ProbeReference(string mode)
    {
        using var window = new BenchWindow(mode == "software" ? DrawingChoice.Software : DrawingChoice.OpenGl);
        using var game = Driver.StartBare();
        game.Show(new ReferenceFrame().Build());
        Samples reference = new(), scene = new();
        for (var turn = 0; turn < Turns; turn++)
        {
            reference.Time(window.ShowReference, FramesInTurn);
            scene.Time(StepAndShow, FramesInTurn);
        }

        // Read after the turns, so that what the first frames allocate is left out. It counts this
        // thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesInTurn; i++)
            StepAndShow();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The cast keeps fractions: 10 bytes over 25 frames is 0.4, which misses the target of 0.
        Probe.Report("bytes", (double)allocated / FramesInTurn);
        Probe.Report("reference", reference.Median);
        Probe.Report("scene", scene.Median);

        void StepAndShow()
        {
            GameLoop.Step();
            window.ShowWholeWorld();
        }
    }
}
