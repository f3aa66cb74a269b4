using Parlour.Desktop;
using Parlour.Engine.Storage;

namespace Parlour.Tools.Bench;

/// <summary>
/// What the desktop program's own loop costs, with all its threads, on screens where the player does nothing: the hub, each game's
/// menu and board, and a popup. A screen on which nothing moves may cost less than one that moves.
/// </summary>
internal sealed class StillSection : IBenchSection
{
    private const float SecondsBetweenClicks = 1.5f;
    private const double MovingLimit = 1;
    private const double StillLimit = 0.3;
    private const double SilentWakesLimit = 5;
    private const string ThreadKey = "thread ";

    /// <summary>The table leaves out threads that wake less often than this.</summary>
    private const double FewestWakesListed = 0.2;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    /// <summary>The gallery's pages whose steps are timed one after another: a returning player's hub and a board at rest.</summary>
    private static readonly string[] SteppedPages = ["app-hub", "hex-level-first"];

    private static readonly Screen[] Screens =
    [
        new("A new player's hub", null, []) { IsNewPlayer = true },
        new("The hub", null, []) { ShowsThreads = true },
        new("The hub, with sound and music off", null, []) { IsSilent = true, ShowsThreads = true },
        new("A sudoku board", Games.Sudoku.SudokuGame.SceneName, ["Resume"]),
        new("A paused game's popup", Games.BlockTower.BlockTowerGame.MenuScene, ["Levels", "@Levels/1", "@Pause"]),
        new("A minimised window", Games.BlockTower.BlockTowerGame.MenuScene, ["Levels", "@Levels/1"], IsMinimised: true),
        .. Tour.All.Select(tour => new Screen($"{tour.Title}: menu", null, [])
        {
            NextClick = tour.NextClickIn,
            HasArrived = () => Scene.Current.Name != App.GameSwitch.HubScene && !Tour.IsAsking(),
        }),
        .. Tour.All.Select(tour => new Screen($"{tour.Title}: board, waiting for a move", null, [])
        {
            NextClick = () => Hub.IsOpen ? tour.NextClickIn() : tour.NextClick(tour.Finished + 1),
            HasArrived = () => tour.IsInPlay() && !Tour.IsAsking(),
        }),
    ];

    public string Name => "still";

    public IEnumerable<Figure> Measure()
    {
        foreach (var screen in Screens)
        {
            var probe = Probe.Run("still", screen.Name);
            var frames = probe["frames"];
            yield return new($"{screen.Name} ({frames} frames in {Watching.Seconds} s)", probe["load"], "% of core",
                frames == 0 ? StillLimit : MovingLimit);
            if (!screen.ShowsThreads)
                continue;
            var threads = probe.Keys.Where(key => key.StartsWith(ThreadKey, StringComparison.Ordinal))
                .Select(key => key[ThreadKey.Length..key.LastIndexOf(' ')]).Distinct().ToList();
            yield return new($"{screen.Name}: wakes of all its threads", threads.Sum(name => probe[$"{ThreadKey}{name} wakes"]),
                "a second", screen.IsSilent ? SilentWakesLimit : null);
            foreach (var name in threads.OrderByDescending(name => probe[$"{ThreadKey}{name} wakes"]))
            {
                var (wakes, load) = (probe[$"{ThreadKey}{name} wakes"], probe[$"{ThreadKey}{name} load"]);
                if (wakes >= FewestWakesListed)
                    yield return new($"  thread {name}: {load:0.##} % of core, wakes", wakes, "a second");
            }
        }
        foreach (var page in SteppedPages)
            yield return new($"A step in which nothing happens, on {page}", Probe.Run("step", page)["step"], "µs");
    }

    /// <summary>The median time of a step on a page that has come to rest, without a window, in rounds of a second of game time.</summary>
    internal static void ProbeStep(string name)
    {
        const int rounds = 30;
        var page = Gallery.Page.Named(name);
        using var game = page.Start();
        page.Reach(game);
        game.Step(Clock.DefaultStepsPerSecond * 5);
        var seconds = new Samples();
        for (var round = 0; round < rounds; round++)
        {
            seconds.Time(static () =>
            {
                for (var i = 0; i < Clock.DefaultStepsPerSecond; i++)
                    GameLoop.Step();
            });
        }
        Probe.Report("step", 1000 * seconds.Median / Clock.DefaultStepsPerSecond);
    }

    internal static void ProbeStill(string name)
    {
        var screen = Screens.Single(each => each.Name == name);
        using var folder = new TemporaryFolder();
        if (!screen.IsNewPlayer)
        {
            Preferences.Open(folder.Path);
            CampaignSave.At(12).Prepare!();
            SudokuPlayer.StoreGame(Games.Sudoku.GameManager.GameModeType.Medium, emptyCells: 34, seconds: 252);
            if (screen.IsSilent)
            {
                SaveStore.Write("Sound_Enabled", false);
                SaveStore.Write("Music_Enabled", false);
            }
            Preferences.Close();
        }

        var host = new DesktopHost(new(folder.Path) { Scene = screen.Scene }) { ShowMessage = null };
        var visitor = new Visitor(screen);
        host.FrameShown += visitor.CountFrame;
        host.Run();
    }

    /// <param name="Clicks">The way there from the scene, or from the hub if there is none.</param>
    private sealed record Screen(string Name, string? Scene, string[] Clicks, bool IsMinimised = false)
    {
        /// <summary>Whether the save is a new player's, who has only the hub's guide to follow.</summary>
        public bool IsNewPlayer { get; init; }

        /// <summary>Whether the player has switched both sound and music off.</summary>
        public bool IsSilent { get; init; }

        /// <summary>Whether the table shows what each thread costs, and how often it wakes.</summary>
        public bool ShowsThreads { get; init; }

        /// <summary>After the clicks, the next on the rest of the way, which goes on until <see cref="HasArrived"/>.</summary>
        public Func<Vector2?>? NextClick { get; init; }

        public Func<bool> HasArrived { get; init; } = () => true;
    }

    /// <summary>Clicks its way to a screen, watches it from another thread and ends the program.</summary>
    private sealed class Visitor(Screen screen) : Component
    {
        private const float SecondsToArrive = 60;
        private const string WatcherName = "Bench watcher";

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
                Click(Tour.FirstInReach([target]) ?? throw Fail($"\"{target}\" is not in reach."));
            }
            // A screen counts as reached when it has been so at two looks in a row, so that one passed on the way does not.
            if (screen.NextClick is { } nextClick)
            {
                for (var (waited, wasThere) = (0f, false); ; waited += SecondsBetweenClicks)
                {
                    yield return Wait.UnscaledSeconds(SecondsBetweenClicks);
                    var isThere = screen.HasArrived();
                    if (isThere && wasThere)
                        break;
                    wasThere = isThere;
                    if (waited > SecondsToArrive)
                        throw Fail($"The way to {screen.Name} was not found.");
                    if (!isThere && nextClick() is { } pixel)
                        Click(pixel);
                }
            }
            if (screen.IsMinimised)
            {
                yield return Wait.UnscaledSeconds(SecondsBetweenClicks);
                GameLoop.Pause();
            }
            new Thread(Watch) { Name = WatcherName, IsBackground = true }.Start();
        }

        private static void Click(Vector2 pixel)
        {
            var point = Viewport.FromWindow(pixel);
            InputQueue.PressPointer(point);
            InputQueue.ReleasePointer(point);
        }

        private static DriverException Fail(string trouble)
        {
            GameLoop.RequestQuit();
            return new DriverException($"{trouble} {Sight.Summary()}");
        }

        private void Watch()
        {
            Thread.Sleep(Settling);
            // The threads' counts are read outside the process's own time, which their reading would add to.
            var threadsBefore = ThreadTimes.Now();
            var (framesBefore, before) = (_frames, Environment.CpuUsage.TotalTime);
            Thread.Sleep(Watching);
            var load = 100 * (Environment.CpuUsage.TotalTime - before) / Watching;
            var threads = ThreadTimes.Between(threadsBefore, ThreadTimes.Now()).ToList();
            Probe.Report("load", load);
            Probe.Report("frames", _frames - framesBefore);
            // All but the one that looks.
            foreach (var thread in threads.Where(thread => thread.Name != WatcherName))
            {
                Probe.Report($"{ThreadKey}{thread.Name} wakes", thread.Wakes / Watching.TotalSeconds);
                Probe.Report($"{ThreadKey}{thread.Name} load", 100 * thread.Seconds / Watching.TotalSeconds);
            }
            GameLoop.RequestQuit();
        }
    }
}
