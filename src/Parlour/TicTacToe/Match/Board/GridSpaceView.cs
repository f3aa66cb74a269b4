using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match.Board;

/// <summary>
/// The picture of the board. It shows what the match controller tells it, and reports taps as cell coordinates: x from the left,
/// y from the top.
/// </summary>
public sealed partial class GridSpaceView : Component, IBoardView
{
    private const int Undecided = -1;

    private readonly List<TileView> m_Grid = [];

    private GridLayout m_gridLayOutScript = null!;
    private StreakScript _Streak = null!;
    private PoolFastGameObject _Pool = null!;
    private SceneObject _viewPort = null!;

    /// <summary><see cref="Undecided"/>, then none once the board is grey, then the symbol of the winning line.</summary>
    private int m_winner = Undecided;

    private enum Sound { Cross, Circle, Win, Loss, Draw, Clear }

    /// <summary>The board of the running scene.</summary>
    public static GridSpaceView Current => (GridSpaceView)InGameCore.Instace._GridSpaceView;

    public Signal<int, int> CLICK_ON_GRID { get; } = new();

    public Signal ON_GRID_LOADED { get; } = new();

    public int _Width { get; private set; } = 3;

    public int _Height { get; private set; } = 3;

    /// <summary>The cells, row by row.</summary>
    public IReadOnlyList<TileView> _Grid => m_Grid;

    public IReadOnlyList<ICellView> Cells => m_Grid;

    /// <summary>Lies around the board, with the same centre as the screen. It is what turns when the board does.</summary>
    public SceneObject _GridViewPort => _viewPort;

    public float ViewportHeight => _GridViewPort.Height;

    public List<SoundEffect> _GameSoundsSounds { get; } =
        [.. Enum.GetNames<Sound>().Select(sound => new SoundEffect($"match-{sound.ToLowerInvariant()}"))];

    public TileView GetTileView(int x, int y) => m_Grid[x + y * m_LastWidth];

    public void SetType(int x, int y, int type, bool animate)
    {
        GetTileView(x, y).SetType(type, animate);
        if (animate && Tile.IsSymbol(type))
            Play(type == Tile.TYPE_CROSS ? Sound.Cross : Sound.Circle);
    }

    public void ClearGrid(bool animate) => m_Grid.ForEach(cell => cell.SetType(Tile.TYPE_NONE, animate));

    public void SetStyleGrey()
    {
        m_Grid.ForEach(cell => cell.SetStyleGrey());
        m_winner = Tile.TYPE_NONE;
    }

    /// <summary>Shows the board as open to play.</summary>
    public void SetStyleNormal()
    {
        m_Grid.ForEach(cell => cell.SetStyleNormal());
        m_winner = Undecided;
    }

    public void SetStyleNormalOnGrid(int x, int y) => GetTileView(x, y).SetStyleNormal();

    public void ShowLine(int xStart, int yStart, int xGoal, int yGoal, int type, bool animate)
    {
        _Streak.SetLine(GetTileView(xStart, yStart).Owner, GetTileView(xGoal, yGoal).Owner);
        RenderLine(type, animate);
    }

    public void ClearLines(bool animate) => _Streak.Hide(animate);

    /// <summary>Turns the board a quarter, by +90 degrees: anticlockwise on the screen, as angles count.</summary>
    public void TurnClockwise(float seconds, Action turned)
    {
        PlaySwoosh();

        // It shrinks on the way, or its corners would sweep over the panels and off the screen.
        _GridViewPort.RotateBy(90, seconds).Eased(Ease.CubicInOut)
            .OnStep(() => _GridViewPort.Scale = new(1 / Vector2.Sum(Vector2.Abs(Maths.Direction(_GridViewPort.Rotation)))))
            .Then(turned);
    }

    public void PlayWinSound() => Play(Sound.Win);

    public void PlayLoseSound() => Play(Sound.Loss);

    public void PlayDrawSound() => Play(Sound.Draw);

    public void PlayAnimateClearSound() => Play(Sound.Clear);

    protected override void OnWake() => _Pool.SetToPool(_Pool.GetInstance());

    private void Play(Sound sound) => _GameSoundsSounds.ElementAtOrDefault((int)sound)?.Play();

    private void RenderLine(int type, bool animate)
    {
        _Streak.SetCellSize(m_gridLayOutScript.CellSize.X);
        _Streak.Show(type, animate, _GridViewPort.Rotation);
        m_winner = type;
    }

    private void OnCellClick(TileView cell)
    {
        // A board on its way out no longer stands for the match.
        if (_Ready)
            CLICK_ON_GRID.Dispatch(cell._X, cell._Y);
    }
}
