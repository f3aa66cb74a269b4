/*
 * Plays tic-tac-toe matches to the moments worth a picture: lessons, wins, losses, boosts and
 * custom games. At waits for the menu, lets the page reach its state and then waits a given time,
 * which picks the moment within an animation. Level goes through At and opens a campaign level
 * before the page's own moves, and BoostLesson makes three Level pages for one boost. SparePanels
 * needs no match, so its page is shown bare.
 */
using Parlour.App.TopBar;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.UI.Kit;

namespace Parlour.Tools.Gallery;

internal sealed class MatchPages : IPages
{
    /// <summary>
    /// Each string is a row of the board, with a dot for a free cell. A row may stop early, and the
    /// cells after its end stay free.
    /// </summary>
    private static readonly string[] MiddleGame = ["", "..x", "..oxo", "..xoox", "...oxx", "..x.oo", "...x"];

    public IEnumerable<Page> Pages =>
    [
        Level("game", 20, 0.6f, game =>
        {
            game.Arrange(MiddleGame);
            game.Wait(1);
            game.Tap(6, 2);
            game.WaitForTurn();
        }),
        At("crowded", 0.6f, OpenCrowded) with { Busy = KeepPlaying },
        Level("help", 1, 1),
        Level("tutorial", 1, 2.4f, game => game.PlayTutorial(moves: 1)),
        Level("line", 1, 0.5f, game => game.PlayTutorial(moves: 3)),
        Level("victory", 4, 2.7f, game => game.Win(4)),
        Level("victory-league", 60, 9, game =>
        {
            // The model and the panel are given the same 40 before the win, so the two agree when
            // the match adds to it.
            var state = GameModel.Instance._GameState;
            (state.Experience, state._LeaderboardActive) = (40, true);
            PlayerAndNavigationPanelScript._Instance.AnimateScore(state.Experience);
            game.Win(5);
        }),
        // The eighth win opens the leaderboard, and the result points at its button.
        Level("victory-joined-league", 4, 9, game =>
        {
            GameModel.Instance._GameState._Statistics._CampainSinglePlayerWins = 7;
            game.Win(4);
        }),
        Level("stage-won", 100, 3, game => game.Win(5)),
        Level("praise", 4, 0.65f, game => game.Win(4)),
        Level("series-lost", 100, 1.5f, game =>
        {
            game.Win(5);
            game.Click("Next game");
            game.Blunder(5);
            // The result of the lost game needs time to come up before its button can be clicked.
            game.Wait(4);
            game.Click("Try again");
        }),
        Level("lost", 16, 4.6f, game => game.Blunder(5)),
        Level("lost-one-boost", 6, 4.6f, game => game.Blunder(5)),
        Level("leave", 4, 0.6f, game => Press(game, "@Back")),
        Level("turning-board", 20, 1.6f, game => TakeTurns(game, 2)),
        Level("blocked-cells", 30, 2, game => TakeTurns(game, 2)),
        Level("fading-move", 40, 1.5f, game => TakeTurns(game, 3)),
        .. GameSettings._UnlockedBoostTypes.SelectMany(unlock => BoostLesson(unlock.Key, $"{unlock.Value}".ToLowerInvariant())),
        At("custom-setup", 1, game => ScreenHolder.Instance.ShowScreen(ScreenIds.CustomSinglePlayerScreen)),
        At("custom-won", 3.2f, game =>
        {
            // The second number is the length of a winning run, so the Win that follows has to use
            // the same 4.
            game.OpenCustom(6, 4);
            game.Win(4);
        }),
        At("custom-lost", 3.6f, game =>
        {
            game.OpenCustom(6, 4);
            game.Blunder(4);
        }),
        At("custom-drawn", 3, game =>
        {
            // Four of each mark leave one free cell. Whichever mark lands there, its row, column
            // and diagonal stay mixed, so the last tap draws the game.
            game.OpenCustom(3, 3);
            game.Arrange("xox", "xoo", "ox");
            game.Tap(2, 2);
        }),
        Page.Bare("match-panels", SparePanels),
        Level("game-over", 16, 1, _ => ScreenHolder.Instance.ShowScreen(
            ScreenIds.GameOverPopup, ScreenIds.SagaCampaignScreen,
            new GameOverPopupParams { _Score = 84, _Stars = -1, _GameResult = GameResult.Draw })),
    ];

    /// <summary>
    /// The level only decides the progress the collection starts with; opening a level is left to
    /// the steps.
    /// </summary>
    private static Page At(string name, float seconds, Action<Driver> reach, int level = 16) => new($"match-{name}", game =>
    {
        game.WaitForMenu();
        reach(game);
        game.Wait(seconds);
    })
    { Options = MatchPlay.At(level) };

    /// <summary>
    /// The number is used twice, for the stored progress and for the level to open, so the two
    /// can't drift apart. Level 1 opens as the tutorial, the others as hard. Without moves the page
    /// shows the level as it opens.
    /// </summary>
    private static Page Level(string name, int number, float seconds, Action<Driver>? play = null) => At(name, seconds, game =>
    {
        game.OpenLevel(number, number == 1 ? Difficulty.Tutorial : Difficulty.Hard);
        game.Wait(0.6f);
        play?.Invoke(game);
    }, number);

    /// <summary>
    /// Shows the lesson's popup, the guide behind it and the boost in use, each from a fresh start.
    /// The name comes from the boost's type in lower case and must differ from other pages' names,
    /// because Page.Named throws on a duplicate.
    /// </summary>
    private static Page[] BoostLesson(int level, string boost) =>
    [
        Level($"{boost}-popup", level, 1),
        Level($"{boost}-guide", level, 1, game => Press(game, "Got it")),
        Level(boost, level, boost == "inspector" ? 2.6f : 0.6f, game => Press(game, "Got it", "@ClickAbleArea")),
    ];

    /// <summary>
    /// The components are caught while the layout is built and filled in afterwards. The player is
    /// set to circle and the turn to cross, so the selector shows the opponent's turn.
    /// </summary>
    private static SceneObject SparePanels()
    {
        var panels = Ui.Backdrop().With(
            TicTacToeSelectorSymbol.Build(Place.Top(0, 200, 240, 72)).As(out TicTacToeSelectorSymbol turn),
            SymbolToWinComponent.Build(Place.Top(0, 320, 240, 60)).As(out SymbolToWinComponent crosses),
            StaticSymbolsToWinPanelScript.Build(Place.Top(0, 420, 240, 35)).As(out StaticSymbolsToWinPanelScript circles),
            WatchBoostVideoScript.Build(Place.Top(0, 540, 360, 120)));
        turn.SetPlayerSymbol(Tile.TYPE_CIRCLE);
        turn.Select(Tile.TYPE_CROSS);
        crosses.SetSymbolToWin(Tile.TYPE_CROSS, 4);
        circles.SetSymbolsToWin(5, Tile.TYPE_CIRCLE, null, animate: true);
        return panels;
    }

    /// <summary>
    /// Clicks in the order given, which matters where one click uncovers the next target.
    /// </summary>
    private static void Press(Driver game, params string[] targets) => Array.ForEach(targets, game.Click);

    private static void TakeTurns(Driver game, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
            game.TapAnywhere();
    }

    /// <summary>The largest board with only its last two rows free, and no run on it.</summary>
    private static void OpenCrowded(Driver game)
    {
        const int side = 11;
        game.OpenCustom(side, 5);
        // Each row repeats ooxx and starts two marks further on than the row above: ooxxooxx, then
        // xxooxxoo. Marks alternate down a column and come at most in pairs along rows and
        // diagonals, well short of the five needed to win. Nine rows are filled, which leaves 22
        // cells.
        game.Arrange([.. Enumerable.Range(0, side - 2)
            .Select(y => string.Concat(Enumerable.Range(2 * y, side).Select(x => "ooxx"[x % 4])))]);
    }

    private static void KeepPlaying(Driver game)
    {
        // A finished match is replaced by a new crowded board before the tap, so the benchmark can
        // go on calling this after a win or a draw.
        if (MatchPlay.Core._GameCompleted)
        {
            game.Wait(2);
            OpenCrowded(game);
        }

        game.TapAnywhere();
        game.Wait(0.5f);
    }
}
