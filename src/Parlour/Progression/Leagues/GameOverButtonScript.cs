using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.Menus;

namespace Parlour.Progression.Leagues;

/// <summary>The button of a game-over popup that shows the score, its change, and the player's rank and league.</summary>
public sealed partial class GameOverButtonScript : ButtonScript
{
    public LeagueImageScript _LeagueImage = null!;
    public Label _ScoreText = null!;
    public SceneObject _NewScorePanel = null!;
    public Label _AdittionSign = null!;
    public SceneObject _RankPanel = null!;
    public Label _NewScoreText = null!;
    public Label _RankMoveText = null!;
    public SceneObject _RankMoveArrow = null!;

    public void Clear() => _NewScorePanel.Active = _RankMoveArrow.Active = _RankPanel.Active = false;

    /// <summary>Shows the score and by how much it has just changed.</summary>
    public void SetScore(int score, int newScore)
    {
        _ScoreText.Text = score.ToString();
        _NewScorePanel.Active = newScore != 0;
        _NewScoreText.Text = Math.Abs(newScore).ToString();
        _AdittionSign.Text = newScore > 0 ? "+" : "-";
    }

    public void SetPlayerRankMove(bool playerAdvanced, int rank, LeaderboardLeague league)
    {
        _RankPanel.Active = GameModel.Instance._GameState._LeaderboardActive;
        _RankMoveArrow.Active = playerAdvanced;
        _RankMoveText.Text = rank.ToString();
        _LeagueImage.SetLeague(league);
    }
}
