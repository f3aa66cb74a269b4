using Parlour.App.Hub;
using Parlour.Engine.UI;
using Parlour.Games.BlockTower.Play;
using Parlour.Games.Bubbles.Play;
using Parlour.Games.Difference;
using Parlour.Games.Difference.Play;
using Parlour.Games.HexPuzzle.Play;
using Parlour.Progression.Energy;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Players;

/// <summary>The way from the hub into a level of one game and through it, whatever the save holds and whichever popups come up.</summary>
/// <param name="Route">What to click on the way to a level's number: of those in reach, the first.</param>
/// <param name="IsInPlay">Whether the game's board is on screen, rather than one of its menus.</param>
/// <param name="Solve">Plays the open level of that number. False if it was lost.</param>
/// <param name="Result">The words that tell the player of a win.</param>
internal sealed record Tour(
    string Title, Func<int, string[]> Route, Func<bool> IsInPlay, Func<Driver, int, bool> Solve, string Result)
{
    private const float SecondsToArrive = 60;
    private const float SecondsToAppear = 10;

    /// <summary>The answers to guides, lessons, rewards and offers.</summary>
    private static readonly string[] Onward = ["Got it", "@ClickAbleArea", "Collect", "Claim", "Open", "Later"];

    private static readonly string[] SudokuRoute = ["Next puzzle", "@Choices/Easy", "Next", "Resume", "New game"];

    public static IReadOnlyList<Tour> All { get; } =
    [
        new("Tic Tac Toe", level => [$"@Level-{level}", "Single player"], IsShown<BaseGridView>, Always(WinMatch), "VICTORY"),
        new("Block Tower", level => [$"@Levels/{level}", "Levels"], IsShown<GamePlay>, SolveTower, "Completed!"),
        new("Hex Puzzle", level => ["Beginner", $"{level}"], IsShown<MainController>, Always(FillHexes), "Complete!"),
        new("Bubble Shooter", level => ["@Panel/Play", $"@Level{level}", "@Menu/Play"],
            IsShown<GameplayController>, PopAll, "Next level"),
        new("Draw lines", level => [IsPastFirstPage() ? "@Previous" : $"@Level-{level}", "Play"],
            IsShown<Games.DrawLines.Play.GameManager>,
            Always(game => game.JoinPairs()), "Next level"),
        new("Sudoku", _ => SudokuRoute, IsSudokuInPlay, Always(FillSudoku), "Solved!"),
        new("Find the Difference", level => [$"@LevelBotton-{level - 1}"], IsShown<LevelScreen>, FindAll, "Continue"),
    ];

    /// <summary>How many levels the save counts as won.</summary>
    public int Finished => Title == "Sudoku"
        ? GameModel.Instance._GameState._Statistics._SudokuWins
        : GameHubList.GetCompletedLevelCount(GameSettings._AvaliableGames.Single(game => game._Name == Title));

    public static Tour Of(string title) => All.Single(tour => tour.Title == title);

    /// <summary>From a start of the collection, waits for the hub and takes the daily reward if there is one.</summary>
    public static void ReachHub(Driver game) => ClickUntil(game, () => Hub.IsOpen && Sight.Reads(All[0].Title), () => Onward, "the hub");

    /// <summary>Goes from the hub to the game's first scene.</summary>
    public void Enter(Driver game) =>
        ClickUntil(game, () => Scene.Current.Name != App.GameSwitch.HubScene, () => [$"@{Title}", .. Onward], Title);

    /// <summary>Goes from the hub to a level, where its first move can be made.</summary>
    public void Open(Driver game, int level)
    {
        if (Title == All[0].Title)
            WaitForEnergy(game);
        Enter(game);
        // A lesson may come up over the board a moment later.
        ClickUntil(game, () => !game.TryWaitUntil(() => !IsInPlay(), 1.5f),
            () => [.. Onward, .. Route(level)], $"level {level} of {Title}");
    }

    /// <summary>Plays an open level up to the moment in which its result shows. False if it was lost.</summary>
    public bool Win(Driver game, int level)
    {
        AnswerAll(game);
        if (!Solve(game, level))
            return false;
        game.Expect(Result);
        return true;
    }

    /// <summary>The pixel to click next on the way to a level; null on a screen that is off that way.</summary>
    public Vector2? NextClick(int level) => FirstInReach([.. Onward, .. Route(level)]);

    /// <summary>The pixel to click next on the way from the hub into the game; null on a screen that is off that way.</summary>
    public Vector2? NextClickIn() => FirstInReach([$"@{Title}", .. Onward]);

    /// <summary>Whether a guide, lesson, reward or offer waits for an answer.</summary>
    public static bool IsAsking() => FirstInReach(Onward) is not null;

    /// <summary>The pixel of the first target that can be clicked: a text, or a name after "@".</summary>
    public static Vector2? FirstInReach(string[] targets) => targets
        .SelectMany(target => target is ['@', .. var name] ? Sight.Named(name) : Sight.Labelled(target).Where(IsCaption))
        .Select(Sight.ClickPoint).FirstOrDefault(point => point is not null);

    /// <summary>A screen's title may read like the button that led to it.</summary>
    private static bool IsCaption(SceneObject text) => text.FindAbove<Control>() is not null;

    private static void ClickUntil(Driver game, Func<bool> hasArrived, Func<string[]> route, string goal)
    {
        var limit = game.Elapsed + SecondsToArrive;
        for (game.Wait(0.5f); !hasArrived(); game.Wait(0.5f))
        {
            if (game.Elapsed > limit)
                throw new DriverException($"No way to {goal} was found. {Sight.Summary()}");
            if (ClickAny(game, route()) || limit - game.Elapsed > SecondsToArrive - SecondsToAppear)
                continue;

            // A list may have opened far from what is wanted: it is searched one way, then the other.
            game.Move(Viewport.WindowSize / 2);
            game.Wheel(limit - game.Elapsed > SecondsToArrive / 2 ? 12 : -12);
        }
    }

    private static bool ClickAny(Driver game, string[] targets)
    {
        if (FirstInReach(targets) is not { } pixel)
            return false;
        game.Click(pixel);
        return true;
    }

    private static bool IsShown<T>() where T : class => World.Find<T>() is not null;

    /// <summary>
    /// A campaign level costs energy, which comes back while the game runs: out of it, a player waits. A driven game's clock runs
    /// ahead of the wall's while it plays and starts from the wall's again, which the pool counts as a clock set back: a longer wait.
    /// </summary>
    private static void WaitForEnergy(Driver game)
    {
        const float longestWait = 3600;
        if (MonoEnegrySystem.GetActive(EnergySystemType.Campaing) is { _Value: <= 0 })
            game.WaitUntil(() => MonoEnegrySystem.GetActive(EnergySystemType.Campaing) is not { _Value: <= 0 }, longestWait);
    }

    private static bool IsPastFirstPage() => World.Find<UI.Scrolling.ScrollSlider>() is { CurrentGroupIndex: > 0 };

    private static bool IsSudokuInPlay() =>
        World.Find<Games.Sudoku.Menus.MainMenu>() is { inGame: true } && !Games.Sudoku.GameManager.IsGamePause;

    private static Func<Driver, int, bool> Always(Action<Driver> solve) => (game, _) =>
    {
        solve(game);
        return true;
    };

    private static void AnswerAll(Driver game)
    {
        while (ClickAny(game, Onward))
            game.Wait(2);
    }

    /// <summary>
    /// Following the first level's guide has won it already. The rewards of goals that the last level reached come up over the
    /// board one after another, whenever the one before them has been collected.
    /// </summary>
    private static void WinMatch(Driver game)
    {
        const int mostRewards = 5;
        for (var rewards = 0; !MatchPlay.Core._GameCompleted; rewards++)
        {
            try
            {
                game.Win(MatchPlay.Progress._PlayLevel!._LevelDefinition._SymbolsToWin);
                return;
            }
            catch (DriverException) when (rewards < mostRewards && IsAsking())
            {
                AnswerAll(game);
            }
        }
    }

    /// <summary>A level that was won before opens with its pieces in place.</summary>
    private static void FillHexes(Driver game)
    {
        MainController.instance.Replay();
        game.Wait(1);
        game.Solve(pieces: int.MaxValue);
    }

    private static void FillSudoku(Driver game) =>
        SudokuPlayer.Board.blocks.FindAll(cell => cell.num != cell.andNum).ForEach(cell => game.Enter(cell, cell.andNum));

    private static bool SolveTower(Driver game, int level) => new TowerBot(game, new(level)).Solve(level, mostAttempts: 5) is not null;

    private static bool PopAll(Driver game, int level) => new BubbleBot(game, 1).Solve(level) is not null;

    private static bool FindAll(Driver game, int level)
    {
        foreach (var pair in Tessik.GetLevel(level - 1).Pairs)
        {
            game.Click(pair.Rectangles[0]);
            game.Wait(0.4f);
        }
        return true;
    }
}
