using Parlour.Desktop;
using Parlour.Engine.Storage;

namespace Parlour.Tools.Bench;

/// <summary>What the desktop program's own loop costs, with all its threads, on screens where the player does nothing.</summary>
internal sealed class StillSection : IBenchSection
{
    private const float SecondsBetweenClicks = 1.5f;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    private static readonly Screen[] Screens =
    [
        new("The hub", null, []),
        new("A sudoku board", Games.Sudoku.SudokuGame.SceneName, ["Resume"]),
        new("A paused game", Games.BlockTower.BlockTowerGame.MenuScene, ["Levels", "@Levels/1", "@Pause"]),
        new("A minimised window", Games.BlockTower.BlockTowerGame.MenuScene, ["Levels", "@Levels/1"], IsMinimised: true),
    ];

    public string Name => "still";

    public IEnumerable<Figure> Measure()
    {
        foreach (var screen in Screens)
        {
            var probe = Probe.Run("still", screen.Name);
            yield return new($"{screen.Name} ({probe["frames"]} frames in {Watching.Seconds} s)", probe["load"], "% of core", 2);
        }
    }

    internal static void ProbeStill(string name)
    {
        var screen = Screens.Single(each => each.Name == name);
        using var folder = new TemporaryFolder();
        Preferences.Open(folder.Path);
        CampaignSave.At(12).Prepare!();
        SudokuPlayer.StoreGame(Games.Sudoku.GameManager.GameModeType.Medium, emptyCells: 34, seconds: 252);
        Preferences.Close();

        var host = new DesktopHost(new(folder.Path) { Scene = screen.Scene });
        var visitor = new Visitor(screen);
        host.FrameShown += visitor.CountFrame;
        host.Run();
    }

    /// <param name="Clicks">The way there from the scene, or from the hub if there is none.</param>
    private sealed record Screen(string Name, string? Scene, string[] Clicks, bool IsMinimised = false);

    /// <summary>Clicks its way to a screen, watches it from another thread and ends the program.</summary>
    private sealed class Visitor(Screen screen) : Component
    {
        private int _frames;

        public void CountFrame()
        {
            if (_frames++ == 0)
                World.Kept.Add(new SceneObject(nameof(Visitor)) { this });
        }

        protected override void OnStart() => StartRoutine(Visit());

        private IEnumerator<Wait> Visit()
        {
            foreach (var target in screen.Clicks)
            {
                yield return Wait.UnscaledSeconds(SecondsBetweenClicks);
                if (Tour.FirstInReach([target]) is not { } pixel)
                {
                    GameLoop.RequestQuit();
                    throw new DriverException($"\"{target}\" is not in reach. {Sight.Summary()}");
                }
                var point = Viewport.FromWindow(pixel);
                InputQueue.PressPointer(point);
                InputQueue.ReleasePointer(point);
            }
            if (screen.IsMinimised)
            {
                yield return Wait.UnscaledSeconds(SecondsBetweenClicks);
                GameLoop.Pause();
            }
            Task.Run(Watch);
        }

        private void Watch()
        {
            Thread.Sleep(Settling);
            var (framesBefore, before) = (_frames, Environment.CpuUsage.TotalTime);
            Thread.Sleep(Watching);
            Probe.Report("load", 100 * (Environment.CpuUsage.TotalTime - before) / Watching);
            Probe.Report("frames", _frames - framesBefore);
            GameLoop.RequestQuit();
        }
    }
}
