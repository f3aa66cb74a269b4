using Parlour.Games.Sudoku.Menus;
using static Parlour.Games.Sudoku.GameManager;

namespace Parlour.Games.Sudoku.Board;

/// <summary>The board: it builds the cells, loads puzzles onto them, takes the player's moves and celebrates a solution.</summary>
public sealed partial class SudokuManager : Component
{
    private Routine? _rowAnimation;
    private bool _isPausedByRows;

    public static SudokuManager intance { get; private set; } = null!;

    public int totalEasyLevel { get; set; } = SudokuGame.PuzzlesPerDifficulty;
    public int totalMediumLevel { get; set; } = SudokuGame.PuzzlesPerDifficulty;
    public int totalHardLevel { get; set; } = SudokuGame.PuzzlesPerDifficulty;
    public int totalExpertLevel { get; set; } = SudokuGame.PuzzlesPerDifficulty;

    /// <summary>The cells, row by row; empty until the board has started.</summary>
    public List<Block> blocks { get; private set; } = [];

    public Block? CurrentSelected => blocks.Find(static cell => cell.selected);
    public int CurrentSelectedIndex => CurrentSelected?.Index ?? 0;

    private static IAdsService Ads => GameContext.Get<IAdsService>();

    private int[] Totals => [totalEasyLevel, totalMediumLevel, totalHardLevel, totalExpertLevel];

    /// <summary>The current puzzle's number, counted through all difficulties.</summary>
    private int LevelId => LastLoaded + Totals[..(int)GameMode].Sum();

    public void SetupSudokuObjects()
    {
        boxPrents.ForEach(box => box.DestroyChildren());
        blocks = [.. Grid.All.Select(index => new Block(index))];
        foreach (var cell in blocks)
        {
            boxPrents[Grid.BoxOf(cell.Index)].Add(cell.Build());
            (cell.rowList, cell.colList, cell.boxList) = (Sharing(Grid.RowOf), Sharing(Grid.ColumnOf), Sharing(Grid.BoxOf));
            cell.btn.Clicked.AddListener(() => OnBlockClick(cell));

            List<Block> Sharing(Func<int, int> unitOf) =>
                blocks.FindAll(other => other != cell && unitOf(other.Index) == unitOf(cell.Index));
        }
    }

    /// <summary>Starts the current difficulty's next puzzle; after its last comes its first.</summary>
    /// <returns>False, with the board and the save as they were, when the puzzle's file cannot be read.</returns>
    public bool LoadNewGame()
    {
        if (!LoadGame(GameMode, NextPuzzleOf(GameMode)))
            return false;
        Ads.ShowInterstitial(InterstitialPlacement.Basic, AnalyticsNames.Sudoku);
        Analytics.LevelStarted(AnalyticsNames.Sudoku, AnalyticsNames.Campaign, LevelId);
        Analytics.ScreenView(AnalyticsNames.Sudoku, AnalyticsNames.SudokuGameScreen);
        return true;
    }

    /// <summary>Whether the next puzzle of a difficulty can be read. The player is told of one that cannot.</summary>
    public bool HasNextPuzzle(GameModeType mode) => DataGame.Read(mode, NextPuzzleOf(mode)) is not null;

    /// <returns>False, with the board and the save as they were, when the puzzle's file cannot be read.</returns>
    public bool RestartGame() => LoadGame(GameMode, Wrapped(GameMode, LastLoaded));

    /// <summary>Resumes the saved board. If that is lost, its puzzle begins anew.</summary>
    public void LoadLastSave()
    {
        if (IsGamePause)
            MainMenu.intance.PauseGame();
        if (SavedGame is { IsWhole: true } saved)
            LoadGame(saved, LastLoaded);
        else if (DataGame.Read(GameMode, Wrapped(GameMode, LastLoaded)) is { } puzzle)
            LoadFile(puzzle, Wrapped(GameMode, LastLoaded));
        MainMenu.intance.CheckResumeButton();
    }

    /// <returns>False, with the board and the save as they were, when the puzzle's file cannot be read.</returns>
    public bool LoadGame(GameModeType mode, int level)
    {
        if (DataGame.Read(mode, level) is not { } puzzle)
            return false;
        IsGamePause = false;
        LoadFile(puzzle, level);
        return true;
    }

    /// <summary>Puts a record on the board and makes it the saved game.</summary>
    public void LoadGame(DataGame game, int index)
    {
        EndCelebration();
        _rowAnimation?.Stop();
        foreach (var (cell, record) in blocks.Zip(game.blocks))
            cell.DataBlock = record;
        _isWinRecorded = IsGameCompleted();
        (SavedGame, LastLoaded) = (game, index);
        stateList.Clear();
        UpdateUI();
        UpdateAllBlockUI();
        if (!IsGamePause)
            _rowAnimation = StartRoutine(FlashRows());
    }

    public void SaveSudoku() => SavedGame = new() { blocks = blocks.ConvertAll(cell => cell.DataBlock) };

    /// <summary>The player's pause, which stops the clock and hides the digits. It outlasts a new game's animation.</summary>
    public void SetPaused(bool paused)
    {
        (IsGamePause, _isPausedByRows) = (paused, false);
        UpdateAllBlockUI();
    }

    /// <summary>Draws every cell, and starts the win sequence when the player is looking at a solved board.</summary>
    public void UpdateAllBlockUI()
    {
        DrawCells();
        if (!IsGamePause && !IsCelebrating && IsGameCompleted())
            ShowGameOverPopup();
    }

    /// <summary>Any full board without a repeated digit counts, whatever the stored solution says.</summary>
    public bool IsGameCompleted() => blocks.Count == Grid.Cells && blocks.TrueForAll(cell => cell.IsRigthInput());

    public void BlockAnimUpperBg(int index) => blocks.ElementAtOrDefault(index)?.Flash();

    protected override void OnWake() => intance = this;

    protected override void OnDestroy()
    {
        if (intance == this)
            intance = null!;
    }

    protected override void OnStart()
    {
        SetupSudokuObjects();
        UpdateUI();
        After(0.1f, () =>
        {
            if (LastLoaded != NeverLoaded)
                LoadLastSave();
        });
    }

    private void DrawCells() => blocks.ForEach(cell => cell.UpdateUI());

    // A save may come from a release that had more puzzles.
    private int Wrapped(GameModeType mode, long level) => (int)(Totals[(int)mode] is var total and > 0 ? level % total : level);

    private int NextPuzzleOf(GameModeType mode) => Wrapped(mode, LastLoadedOf(mode) + 1L);

    private void LoadFile(DataGame puzzle, int level)
    {
        GameTime = 0;
        MainMenu.intance.UpdateModeUI();
        MainMenu.intance.UpdateTimeUI();
        Log.Debug($"{GameMode} Level  {level}");
        LoadGame(puzzle, level);
    }

    private IEnumerator<Wait> FlashRows()
    {
        IsGamePause = _isPausedByRows = true;
        foreach (var row in Grid.All.Chunk(Grid.Side))
        {
            Array.ForEach(row, BlockAnimUpperBg);
            yield return Wait.Seconds(0.05f);
        }

        if (_isPausedByRows)
            SetPaused(false);
    }
}
