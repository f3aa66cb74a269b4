using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match.Board;

// A new board is only asked for; the next step starts a transition, and that builds the cells while they are out of sight.
public sealed partial class GridSpaceView
{
    private readonly List<Tile> m_persistentTiles = [];

    private Animator _GridAnimator = null!;
    private string _AnimationTrihgger = Drop;
    private int m_gridAnimationRepeat = 1;
    private int m_LastWidth;
    private bool m_refreshCanvas = true;

    /// <summary>Raised as each board of a lost series slides away, with the number still to show.</summary>
    public Signal<int> RESTART_GRID_PANEL_MOVE { get; } = new();

    /// <summary>The decided boards of the current series, oldest first.</summary>
    public List<GridState> _History { get; } = [];

    /// <summary>The area that the board must fit into.</summary>
    public Vector2 GridRect { get; set; } = new(Side);

    /// <summary>The area in whose width the board is centred.</summary>
    public Vector2 _RefSize { get; set; } = new(Viewport.ShortSide, Viewport.LongSide);

    public float _PadingTopBottom { get; set; } = 300;

    /// <summary>Measures the padding from the top of the viewport instead of from its bottom.</summary>
    public bool _isTop { get; set; }

    public bool _IsAnimating { get; set; }

    public bool _Ready { get; private set; }

    public bool _IsInPlace => _GridAnimator.Owner.X == 0;

    /// <summary>Asks for the first board of a series.</summary>
    public void SetGrid(int w, int h, List<Tile>? persistentTiles)
    {
        (_Width, _Height, m_winner) = (w, h, Undecided);
        _History.Clear();
        ResetGrid(persistentTiles);
    }

    public void ResetGrid(List<Tile>? persistentTiles)
    {
        (m_refreshCanvas, _Ready) = (true, false);
        PersistenFileds(persistentTiles);

        // Nothing that the last board had under way may touch the new one.
        this.StopTweens();
        _GridViewPort.StopTweens();
        _GridAnimator.Play(Idle);
        _GridAnimator.SetBool(_AnimationTrihgger, false);
    }

    public void SetupGrid()
    {
        RefreshCanvas();
        ResetGrid(null);
    }

    /// <summary>Adds to the cells that every rebuilt board shows; null forgets them all.</summary>
    public void PersistenFileds(List<Tile>? persistentTiles)
    {
        if (persistentTiles is null)
            m_persistentTiles.Clear();
        else
            m_persistentTiles.AddRange([.. persistentTiles.Except(m_persistentTiles)]);
    }

    public void SetAnimation(GridAnimationType anim, int repeat)
    {
        _AnimationTrihgger = anim switch
        {
            GridAnimationType.RefreshToLeft => Away,
            GridAnimationType.RestartToRight => Reset,
            _ => Drop,
        };
        m_gridAnimationRepeat = repeat;
    }

    /// <param name="gamesPlayed">After a loss: the won boards to show again.</param>
    public void SetResultBasedAnimation(GameResult previousGameResult, int gamesPlayed)
    {
        if (previousGameResult == GameResult.Win)
            SetAnimation(GridAnimationType.RefreshToLeft, 1);
        else if (previousGameResult != GameResult.NotSpecified)
            SetAnimation(GridAnimationType.RestartToRight, previousGameResult == GameResult.Lose ? Math.Max(0, gamesPlayed) : 0);
    }

    /// <summary>The series has been won, so its boards will not be shown again.</summary>
    public void GameFinished() => _History.Clear();

    public void LoadGrid()
    {
        Log.Debug("Load grid");
        Clear();
        RefreshCanvas();
        for (var i = 0; i < _Width * _Height; i++)
            m_Grid.Add(TakeCell(i % _Width, i / _Width));

        Layout.Rebuild(Owner);
        (m_LastWidth, _Ready) = (_Width, true);
        ON_GRID_LOADED.Dispatch();
    }

    public void AnimationFinished()
    {
        Log.Debug("Anim Finished");
        _IsAnimating = false;
    }

    /// <summary>
    /// One pass of winding a lost series back: shows the newest board not yet shown, and after the oldest starts anew.
    /// </summary>
    public void SetupHistoryGrid()
    {
        _Ready = false;
        if (_History.ElementAtOrDefault(m_gridAnimationRepeat - 1) is { } board)
            ShowRecorded(board);

        if (m_gridAnimationRepeat <= 1)
            WipeAndRebuild();

        DecrementResetCount();
    }

    public void DecrementResetCount() => _GridAnimator.SetInt(Repeat, --m_gridAnimationRepeat);

    public void RestartGridMoved()
    {
        Log.Debug($"Grid retart moved {m_gridAnimationRepeat}");
        RESTART_GRID_PANEL_MOVE.Dispatch(m_gridAnimationRepeat);
    }

    protected override void OnUpdate()
    {
        if (!m_refreshCanvas)
            return;

        m_refreshCanvas = false;
        RefreshCanvas();
        Animate();
    }

    private void Animate()
    {
        Log.Debug("Anim Started");
        _IsAnimating = true;
        if (_AnimationTrihgger == Reset && m_gridAnimationRepeat <= 0)
            SetupHistoryGrid();
        else
            _GridAnimator.Trigger(_AnimationTrihgger);
    }

    /// <summary>Fits square cells into the area, and turns the board upright.</summary>
    private void RefreshCanvas()
    {
        var cell = MathF.Min(GridRect.X / _Width, GridRect.Y / _Height);
        (m_gridLayOutScript.CellSize, m_gridLayOutScript.Columns) = (new(cell), _Width);
        Owner.Size = cell * new Vector2(_Width, _Height);

        var yShift = _isTop ? MathF.Min(ViewportHeight, _PadingTopBottom + Owner.Height) : ViewportHeight - _PadingTopBottom;
        Owner.AnchoredPosition = new((_RefSize.X - Owner.Width) / 2, -yShift);

        _GridViewPort.StopTweens();
        _GridViewPort.RotateTo(0, 0.3f);
        _GridViewPort.ScaleTo(1, 0.3f);
    }

    private TileView TakeCell(int x, int y)
    {
        var cell = _Pool.GetInstance();
        cell.Owner.SetParent(Owner);
        (cell._X, cell._Y, cell.Owner.Name) = (x, y, $"Cell{x}-{y}");
        cell.CLICK.AddListener(OnCellClick);
        cell.SetSize(m_gridLayOutScript.CellSize.X);
        if (PersistentAt(cell) is { } tile)
            cell.SetType(tile._Type, animation: false);

        return cell;
    }

    private Tile? PersistentAt(TileView cell) => m_persistentTiles.Find(tile => tile._X == cell._X && tile._Y == cell._Y);

    /// <summary>Gives the cells back, after recording the board if it was decided.</summary>
    private void Clear()
    {
        if (m_Grid.Count > 0 && m_winner != Undecided)
        {
            var cells = m_Grid.ConvertAll(cell => new TileState(cell._X, cell._Y, cell._Type, !cell.IsGrey()));
            _History.Add(new GridState(m_winner, _Streak._Start, _Streak._End, cells));
        }

        m_Grid.ForEach(_Pool.SetToPool);
        m_Grid.Clear();
        _Streak.Hide(animate: false);
        (m_LastWidth, m_winner) = (0, Undecided);
    }

    private void ShowRecorded(GridState board)
    {
        foreach (var (state, cell) in board._GridState.Zip(m_Grid))
        {
            cell.SetType(state._Type, animation: false);
            cell.SetLast(false);
            cell.SetStyleNormal();
            if (!state._IsWining)
                cell.SetStyleGrey();
        }

        _Streak.Hide(animate: false);
        if (board._Winner == Tile.TYPE_NONE || board._WinLineStart == board._WinLineEnd)
            return;

        _Streak.SetLine(board._WinLineStart, board._WinLineEnd);
        RenderLine(board._Winner, animate: false);
    }

    private void WipeAndRebuild()
    {
        var kept = m_Grid.FindAll(cell => PersistentAt(cell) is not null);
        kept.ForEach(cell => cell.SetStyleNormal());
        new Sequence(this).Wait(1.2f).Call(PlayAnimateClearSound).Wait(0.3f).Call(Wipe).Wait(0.5f).Call(LoadGrid);

        void Wipe()
        {
            foreach (var cell in m_Grid.Except(kept))
                cell.SetType(Tile.TYPE_NONE, animation: true);

            // A draw does not end a series.
            var wasDrawn = m_winner == Tile.TYPE_NONE;
            _Streak.Hide(animate: !wasDrawn);
            if (!wasDrawn)
                _History.Clear();

            m_winner = Undecided;
            AnimationFinished();
        }
    }
}
