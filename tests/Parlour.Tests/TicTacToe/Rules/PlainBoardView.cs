/*
 * Stands in for the drawn board and for the praise shown to a player, recording calls so that
 * tests can read them back. SetGrid stores the size and makes the view unready; Load then builds
 * the cells and announces them. Purely decorative calls do nothing, and a quarter turn reports its
 * end through the shared timer.
 */
using Parlour.Framework.Timing;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.Tests.TicTacToe.Rules;

/// <summary>A board's picture that only remembers what it was told. It loads when the test says so.</summary>
internal sealed class PlainBoardView : IBoardView, IPraiseView
{
    private (int Width, int Height) _size;
    /// <summary>
    /// Row by row, and replaced only by Load, so after SetGrid the old cells remain until the next
    /// load.
    /// </summary>
    private List<Cell> _cells = [];

    public Signal ON_GRID_LOADED { get; } = new();
    public bool _Ready { get; private set; }
    public bool _IsAnimating { get; set; }
    public IReadOnlyList<ICellView> Cells => _cells;
    public float ViewportHeight => 0;
    public int QuarterTurns { get; private set; }
    public int Praises { get; private set; }
    public string Line { get; private set; } = "";
    public string Sound { get; private set; } = "";

    /// <summary>
    /// On a board 4 wide, column 3 of row 1 is index 7. Returning Cell rather than ICellView lets
    /// tests read Alpha and TurnsLeft.
    /// </summary>
    public Cell this[int x, int y] => _cells[x + y * _size.Width];

    public void Load()
    {
        // The cells and _Ready are set before the signal, because its listeners may use the board
        // at once.
        _cells = [.. Enumerable.Range(0, _size.Width * _size.Height).Select(i => new Cell(i % _size.Width, i / _size.Width))];
        _Ready = true;
        ON_GRID_LOADED.Dispatch();
    }

    public void SetGrid(int w, int h, List<Tile>? persistentTiles) => (_size, _Ready) = ((w, h), false);
    public void ResetGrid(List<Tile>? persistentTiles) => _Ready = false;
    public void SetType(int x, int y, int type, bool animate) => this[x, y].SetType(type, animate);
    public void ClearGrid(bool animate) => _cells.ForEach(cell => cell.SetType(Tile.TYPE_NONE, animate));
    /// <summary>
    /// Only the latest line is kept, as in "00 20" for a line from 00 to 20.
    /// </summary>
    public void ShowLine(int xStart, int yStart, int xGoal, int yGoal, int type, bool animate) =>
        Line = $"{xStart}{yStart} {xGoal}{yGoal}";
    public void ClearLines(bool animate) => Line = "";
    public void PlayWinSound() => Sound = "win";
    public void PlayLoseSound() => Sound = "lose";
    public void PlayDrawSound() => Sound = "draw";
    public void Praise(float yPosition) => Praises++;
    public void SetAnimation(GridAnimationType anim, int repeat) { }
    public void SetResultBasedAnimation(GameResult previousGameResult, int gamesPlayed) { }
    public void SetStyleGrey() { }
    public void SetStyleNormal() { }
    public void SetStyleNormalOnGrid(int x, int y) { }

    public void TurnClockwise(float seconds, Action turned)
    {
        // The turn is counted when it begins, while the callback waits for the timer and so needs
        // game time to pass.
        QuarterTurns++;
        TimeoutSingleton.Add(seconds, turned);
    }

    internal sealed class Cell(int x, int y) : ICellView
    {
        public int _X => x;
        public int _Y => y;
        public int _Type { get; private set; }
        public bool _DisableClick { get; set; }
        public float LocalY => 0;
        public int? TurnsLeft { get; private set; }
        public float Alpha { get; private set; } = 1;

        /// <summary>
        /// A new type restores full opacity, so a faded symbol leaves no faint cell behind. The
        /// countdown is untouched and has to be hidden separately.
        /// </summary>
        public void SetType(int type, bool animation) => (_Type, Alpha) = (type, 1);
        public void SetBlocker() => _Type = Tile.TYPE_BLOCKED;
        public void ShowTurnsLeft(int turns) => TurnsLeft = turns;
        public void CountDownTurnsLeft(int turns) => TurnsLeft = turns;
        public void HideTurnsLeft() => TurnsLeft = null;
        /// <summary>
        /// The final value is taken at once and the duration ignored, so tests need not wait for a
        /// fade.
        /// </summary>
        public void FadeSymbol(float alpha, float seconds) => Alpha = alpha;
        public void SetLast(bool last) { }
    }
}
