using Parlour.Framework.Timing;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Mods;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.Tests.TicTacToe.Rules;

/// <summary>Drives the match controller as a screen does, with the human as circle. Any warning fails the test.</summary>
internal sealed class MatchTable : IDisposable
{
    private CustomAI? _opponent;

    public MatchTable()
    {
        Game.Stepped += TimeoutSingleton.XUpdateFunction;
        Journal.Written += entry => Warnings += entry.Severity == Severity.Warning ? 1 : 0;
        Core = new InGameCore { _GridSpaceView = View, _Praises = View, _GameMods = GameMods.Standard() };
        Game.Show(new SceneObject("Match") { Core });
        Core.GAME_COMPLETED.AddListener(Core.ProcessFinish);
    }

    public Driver Game { get; } = Driver.StartBare();

    public PlainBoardView View { get; } = new();

    public InGameCore Core { get; }

    /// <summary>The warnings not yet accounted for.</summary>
    public int Warnings { get; set; }

    public string Board => Sketch.Of(Core._GameGrid);

    /// <summary>The cell types row by row, as the opponent believes them to be. Its figures have the numbers of its symbols.</summary>
    public IEnumerable<int> OpponentsCells =>
        Core._GameGrid.GetAllTiles().Select(tile => (int)_opponent!.ai.ai.game.board[tile._X, tile._Y].Type);

    public void Start(int side, int toWin, Difficulty? opponent = null, GameModType? mod = null, string? filled = null)
    {
        Core.Setup(side, side, toWin, Tile.TYPE_CIRCLE, isNewGame: true);
        if (mod is not null)
            Core.SetupGameMods(mod.Value);
        if (filled is not null)
            Core.SetupPrefilledGrid(Sketch.Tiles(filled), Tile.TYPE_CIRCLE);
        if (opponent is not null)
            Seat(new CustomAIEngine(_opponent = new CustomAI(toWin, side, side, Tile.TYPE_CROSS, opponent.Value)));
        View.Load();
    }

    public void Seat(IAIEngine opponent)
    {
        opponent.SIGNAL_COMPLETED.AddListener(() => Core.ProcessMove(Core.GetAiMove()!));
        Core.SetupAi(opponent);
    }

    public void Tap(int x, int y)
    {
        if (!Core.IsClicable(x, y) || (Core._UseAi && Core.GetCurrentTurn() != Tile.TYPE_CIRCLE))
            return;

        Core.ProcessMove(x, y, Core.GetCurrentTurn());
        if (!Core._GameCompleted)
            Core.RunAiMoveCalc();
    }

    /// <summary>Taps, and waits until it is a person's turn again.</summary>
    public void Play(int x, int y)
    {
        Game.WaitUntil(() => !Core.IsAnimating());
        Tap(x, y);
        Game.WaitUntil(() => Core._GameCompleted || (Core.IsClicable() && !Core.IsAnimating()));
    }

    public void PlayAnywhere()
    {
        var cell = Core._GameGrid.RandomEmpty(1)[0];
        Play(cell._X, cell._Y);
    }

    /// <summary>What a screen does after a boost.</summary>
    public void Clear(List<ICellView> cells)
    {
        cells.ForEach(cell => cell.SetType(Tile.TYPE_NONE, animation: true));
        Core.SetPlayerTurn(Tile.TYPE_CIRCLE);
    }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Equal(0, Warnings);
    }
}
