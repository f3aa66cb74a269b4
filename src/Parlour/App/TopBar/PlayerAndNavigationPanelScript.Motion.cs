using Parlour.Progression.Profile;

namespace Parlour.App.TopBar;

// The bar's two motions: pulling the panel down over the scene, and rolling the whole bar out of sight.
public sealed partial class PlayerAndNavigationPanelScript
{
    private const float PanelHeight = 446;
    private const float RolledUp = 85;

    private BlurImage _BlurImage = null!;
    private SceneObject _OptionsPanel = null!;
    private PlayerScreenPanelScript _PlayerScreenPanel = null!;
    private SceneObject _drawer = null!;
    private Tween? _motion;
    private bool m_otionsUnRolled;
    private bool m_hidden;

    /// <summary>The pages of the pull-down panel.</summary>
    public enum Tab
    {
        Options,
        Player,
    }

    public float _RollingAnimationTime { get; init; } = 0.7f;

    public Tab _ActiveTab { get; private set; }

    /// <summary>Whether the pulled-down panel covers the scene.</summary>
    public bool CoversScene => m_otionsUnRolled;

    public void SetTab(Tab tab)
    {
        _ActiveTab = tab;
        _OptionsPanel.Active = tab == Tab.Options;
        _PlayerScreenPanel.Owner.Active = tab == Tab.Player;
        MarkTab(tab);
        if (tab == Tab.Player)
            _PlayerScreenPanel.Init();
    }

    /// <summary>Pulls the player's tab down, or closes it.</summary>
    public void PlayerInfoClick()
    {
        if (!m_otionsUnRolled)
        {
            UnrollPlayerTab();
            return;
        }

        RollbackOptions();
        if (_ActiveTab == Tab.Options)
            _motion?.Then(UnrollPlayerTab);
    }

    public void UnrollOptions()
    {
        // An achievement's notice asks for the panel in any game, also in one without the bar.
        if (!_ShowPanel || !_MainPanel.Active)
            return;
        _BlurImage.CaptureScreen();
        SetUnrolled(true);
        Sounds.Play("whoosh");
        Move(_MainPanel.MoveYTo(-PanelHeight, _RollingAnimationTime), _BlurImage.ShowTween(_RollingAnimationTime));
    }

    /// <summary>Rolls the panel up. It counts as pulled down until it has arrived.</summary>
    public void RollbackOptions()
    {
        if (!_ShowPanel)
            return;
        Move(_MainPanel.MoveYTo(0, _RollingAnimationTime), _BlurImage.HideTween(_RollingAnimationTime))
            .Call(() => SetUnrolled(false));
    }

    public void RollupClick()
    {
        if (m_hidden)
            Show();
        else
            Hide();
    }

    /// <summary>Rolls the bar out of sight, all but its back button.</summary>
    public void Hide()
    {
        if (!_ShowPanel)
            return;
        Move(_MainPanel.MoveYTo(RolledUp, _RollingAnimationTime), _BackButton.MoveYTo(-RolledUp, _RollingAnimationTime))
            .With(_BlurImage.HideTween(_RollingAnimationTime))
            .With(_rollTab.MoveYTo(RolledTab, _RollingAnimationTime))
            .Call(() => SetUnrolled(false));
        _rollChevron.Rotation = 180;
        (m_otionsUnRolled, m_hidden) = (false, true);
    }

    public void Show()
    {
        if (!_ShowPanel || m_otionsUnRolled)
            return;
        Log.Debug("Show");
        SetUnrolled(false);
        Move(_MainPanel.MoveYTo(0, _RollingAnimationTime), _BackButton.MoveYTo(0, _RollingAnimationTime))
            .With(_rollTab.MoveYTo(0, _RollingAnimationTime))
            .Call(() => m_hidden = false);
        _rollChevron.Rotation = 0;
    }

    private void UnrollPlayerTab()
    {
        UnrollOptions();
        SetTab(Tab.Player);
    }

    /// <summary>A panel left open would show a blurred picture of a scene that is gone.</summary>
    private void SnapPanelUp()
    {
        if (!m_otionsUnRolled)
            return;
        _motion?.Stop();
        _MainPanel.Y = 0;
        SetUnrolled(false);
    }

    private void SetUnrolled(bool unrolled)
    {
        m_otionsUnRolled = _BlurImage.Owner.Active = _drawer.Active = unrolled;
        Owner.SortOrder = unrolled ? Layers.PulledDownPanel : null;
    }

    /// <summary>Plays two tweens together in place of the motion under way.</summary>
    private Sequence Move(Tween first, Tween second)
    {
        _motion?.Stop();
        var motion = Owner.Sequence().Add(first).With(second);
        _motion = motion;
        return motion;
    }
}
