namespace Parlour.TicTacToe.Rules.Views;

/// <summary>How a new board enters the screen.</summary>
public enum GridAnimationType
{
    StartFromRight,
    RefreshToLeft,
    RestartToRight,
}

/// <summary>What the rules need of the picture of the board. It shows what it is told and decides nothing.</summary>
public interface IBoardView
{
    /// <summary>Raised whenever the cells of a new board exist, after <see cref="_Ready"/> became true.</summary>
    Signal ON_GRID_LOADED { get; }

    /// <summary>Whether the cells of the current board exist.</summary>
    bool _Ready { get; }

    /// <summary>While set, moves wait.</summary>
    bool _IsAnimating { get; set; }

    IReadOnlyList<ICellView> Cells { get; }

    float ViewportHeight { get; }

    /// <summary>Asks for a new board of this size. <see cref="_Ready"/> is false until it is built.</summary>
    /// <param name="persistentTiles">Cells to show on every board from now on; null forgets those given before.</param>
    void SetGrid(int w, int h, List<Tile>? persistentTiles);

    /// <summary>Like <see cref="SetGrid"/>, at the same size.</summary>
    void ResetGrid(List<Tile>? persistentTiles);

    void SetAnimation(GridAnimationType anim, int repeat);

    void SetResultBasedAnimation(GameResult previousGameResult, int gamesPlayed);

    /// <summary>Shows a cell's content; an animated symbol also plays its sound.</summary>
    void SetType(int x, int y, int type, bool animate);

    void ClearGrid(bool animate);

    void SetStyleGrey();

    void SetStyleNormal();

    void SetStyleNormalOnGrid(int x, int y);

    void ShowLine(int xStart, int yStart, int xGoal, int yGoal, int type, bool animate);

    void ClearLines(bool animate);

    /// <summary>Turns the picture a quarter further clockwise. The cells keep their coordinates.</summary>
    /// <param name="turned">Called at the end, unless a new board has been asked for in the meantime.</param>
    void TurnClockwise(float seconds, Action turned);

    void PlayWinSound();

    void PlayLoseSound();

    void PlayDrawSound();
}
