using Parlour.TicTacToe.Menus;

namespace Parlour.Progression.Leagues;

/// <summary>A button that shows the player's league and rank.</summary>
public sealed partial class LeagueRankButtonScript : ButtonScript
{
    public LeagueImageScript _LeagueImage = null!;
    public CountingTextAnimation _RankText = null!;
    public SceneObject? _Advance;

    private bool m_Active;

    public void SetActive(bool active, bool animateRank)
    {
        if (active) ShowStanding(animateRank);
        Owner.Active = active;
        m_Active = active;
    }

    /// <summary>Shows or hides the mark that says that the player has just climbed.</summary>
    public void SetAdvance(bool advanced) => _Advance?.Active = advanced;

    protected override void OnEnable()
    {
        if (m_Active) ShowStanding(animate: true);
    }

    private void ShowStanding(bool animate)
    {
        var board = GameModel.Instance._LeaderboardState;
        _RankText.SetNewCount(board._Player._Rank, animate);
        _LeagueImage.SetLeague(board._League);
    }
}
