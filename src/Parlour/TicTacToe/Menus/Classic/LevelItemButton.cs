using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Classic;

/// <summary>One level's row in the classic grid.</summary>
public sealed partial class LevelItemButton : Component
{
    public SceneObject _Locked = null!, _Layout = null!;

    /// <summary>Takes the presses; it is off while the row is out of view.</summary>
    public SceneObject _Collider = null!;

    public SaveMouseDown _SaveMouseDown = null!;
    public Label _Size = null!, _Win = null!, _Reward = null!, _Dificulty = null!;

    private SceneObject _board = null!, _lockedBoard = null!, _done = null!;
    private Label _lockedSize = null!;

    private Rect m_viewportRect;

    public Signal<LevelItemButton> CLICK { get; } = new();

    public int _LevelId { get; set; }

    public LevelDefVO? _LevelDef { get; private set; }

    public bool _Lock => _Locked.Active;

    public bool _Visible => _Collider.Active;

    public void SetStats(LevelDefVO def, bool locked)
    {
        _LevelDef = def;
        SetLocked(locked);
        _Size.Text = _lockedSize.Text =
            $"{(int)def._BoardDimension.X}x{(int)def._BoardDimension.Y}<size=26>({def._SymbolsToWin})</size>";

        // Each size gets its own picture: its board with a winning run as long as the level asks for.
        foreach (var frame in new[] { _board, _lockedBoard })
            MiniBoard.Preview(frame, (int)def._BoardDimension.X, def._SymbolsToWin);
        ShowTerms(def);
    }

    public void SetLocked(bool locked) => (_Locked.Active, _Layout.Active) = (locked, !locked);

    /// <summary>Progress reads as a fraction; a completed level's count comes with a tick.</summary>
    public void SetWins(int wins, int winReq)
    {
        (_Win.Text, _Win.Color) = wins < winReq ? ($"{wins}/{winReq}", Palette.Go) : ($"{wins}", Color.White);
        _done.Active = wins >= winReq;
    }

    /// <summary>Makes the row shine as the one to play next.</summary>
    public void SetHighlighted(bool highlighted) =>
        Owner.FindBelow<DynamicMaterial>()!.Enabled = Owner.FindBelow<DynamicMaterialAnimator>()!.Enabled = highlighted;

    public void SetVisibleViewport(SceneObject viewport) => m_viewportRect = viewport.GetWorldRect();

    /// <summary>A row that has slid out at the top by more than three tenths no longer counts.</summary>
    public bool IsVisible()
    {
        var row = Owner.GetWorldRect();
        return row.Top > m_viewportRect.Bottom && row.Top - 0.3f * row.Height < m_viewportRect.Top;
    }

    protected override void OnWake() => _SaveMouseDown.CLICK.AddListener(() => CLICK.Dispatch(this));

    // The language may have changed meanwhile.
    protected override void OnEnable()
    {
        if (_LevelDef is not null)
            ShowTerms(_LevelDef);
    }

    protected override void OnUpdate() => _Collider.Active = IsVisible();

    private void ShowTerms(LevelDefVO def)
    {
        _Reward.Text = $"{def._RewardForWin}<size=26>/{Localisation.Get("per win")}</size>";
        _Dificulty.Text = Localisation.Get(def._Caption);
    }
}
