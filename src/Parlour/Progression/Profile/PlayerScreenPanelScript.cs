/*
 * Shows the player's saved state as a profile and writes an edited name back to it. Init refills
 * the panel and folds the detailed tables away; LoadDetailedStatistics fills and shows them when
 * the button is pressed. Badges and tables are kept by key, so opening the profile again refills
 * them instead of adding doubles. The text field calls EditStarted and EditFinished, and the
 * latter saves.
 */
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Rules;

namespace Parlour.Progression.Profile;

/// <summary>The player's profile: name, icon, totals, achievements and, on request, the best results on each board.</summary>
public sealed partial class PlayerScreenPanelScript : Component
{
    private static readonly Color EditingColor = new(0.67f, 0.54f, 0);

    public PlayerIconScript _PlayerIcon = null!;
    public TextField NameInputText = null!;
    public Box NameUnderline = null!;
    public Label _MultiplayerWinsText = null!;
    public Label _TotalScoreText = null!;
    public Label _SingleplayerWinsText = null!;
    public Label _AchievmentsText = null!;
    public SceneObject _AchievementsPanel = null!;
    public SceneObject _DetailedStatisticsPanel = null!;

    /// <summary>
    /// Badges by achievement id, kept for the life of the panel.
    /// </summary>
    private readonly Dictionary<int, IMonoAchievment> m_achievements = [];
    /// <summary>
    /// Tables by board size. The sorted keys also give each table its place among its siblings.
    /// </summary>
    private readonly SortedList<int, BoardScript> m_statisticsBoards = [];
    private SceneObject _statisticsButton = null!;

    /// <summary>
    /// Looked up at each use, so the panel follows whatever state the game model holds at that
    /// moment.
    /// </summary>
    private static GameState State => GameModel.Instance._GameState;

    public void Init()
    {
        Owner.Active = true;
        var statistics = State._Statistics;
        _MultiplayerWinsText.Text = statistics._MultiplayerWins.ToString();
        _SingleplayerWinsText.Text = statistics._SinglplayerWins.ToString();
        _TotalScoreText.Text = State.Experience.ToString();
        ShowAchievements(statistics._Achievments);

        // Brings the button back after LoadDetailedStatistics has hidden it, unless there are no
        // results to show.
        _statisticsButton.Active = statistics._WinStatistics.Count > 0;
        // Tables made earlier are only hidden; the next request refills them.
        _DetailedStatisticsPanel.Active = false;
        NameInputText.Text = State._PlayerName;
        NameUnderline.Color = Color.White;
        _PlayerIcon.RefreshIcons();
    }

    /// <summary>Shows a table for each board size on which the player has won.</summary>
    public void LoadDetailedStatistics()
    {
        // One group for each board size. Groups come in the order in which sizes first appear in
        // the results, which does not matter, as each new table is placed by its size.
        foreach (var results in State._Statistics._WinStatistics.GroupBy(entry => entry._BoardDimension))
            CreateStatisticsBoard(results.Key, results);

        _DetailedStatisticsPanel.Active = m_statisticsBoards.Count > 0;
        _statisticsButton.Active = false;
    }

    public void Deactivate() => Owner.Active = false;

    public void EditName() => NameInputText.Focus();

    public void PlayerInputChnaged(string changed) => NameInputText.Text = changed;

    public void EditStarted() => NameUnderline.ColorTo(EditingColor, 0.4f);

    /// <summary>Takes the name as typed, also an empty one.</summary>
    public void EditFinished(string name)
    {
        State._PlayerName = name;
        // The name is held in two places, the game state and the leaderboard's player; both are
        // set before the save and the refresh.
        GameModel.Instance._LeaderboardState._Player._Username = name;
        GameModel.Instance.Save();
        PlayerAndNavigationPanelScript._Instance?.Refresh();
        // Ends the 0.4 second change to the editing colour, which a short edit may leave running,
        // so that it does not compete with the return to white.
        NameUnderline.StopTweens();
        NameUnderline.ColorTo(Color.White, 0.2f);
    }

    private void ShowAchievements(List<Achievement> records)
    {
        var heading = Localisation.Get("Achievements").ToUpperInvariant();
        // The second figure counts the defined achievements, not the records passed in: 3 unlocked
        // records with 20 definitions read "3/20:".
        _AchievmentsText.Text = $"{heading} {records.Count(record => record.Unlocked)}/{GameSettings._AchievmentDefs.Count}:";
        foreach (var record in records)
        {
            if (!m_achievements.TryGetValue(record.Id, out var badge))
            {
                // The category shapes the badge only when it is made; later calls with the same id
                // refill that badge.
                m_achievements[record.Id] = badge = _AchievementsPanel.Add(BadgeLook.Build(record.Category)).Get<IMonoAchievment>();
            }

            badge.SetAchievement(record);
        }
    }

    /// <summary>Fills the table of one board size, making it when there is none. The tables stand in the order of size.</summary>
    private void CreateStatisticsBoard(int size, IEnumerable<Stats.WinStatistics> results)
    {
        if (!m_statisticsBoards.TryGetValue(size, out var table))
        {
            m_statisticsBoards[size] = table = _DetailedStatisticsPanel.Add(BoardScript.Build()).Get<BoardScript>();
            // Add comes first, so that the key's index can be used as the position: with sizes 3
            // and 10 present, a new 5 gets index 1 and stands between them.
            table.Owner.SiblingIndex = m_statisticsBoards.IndexOfKey(size);
        }

        table.SetTable(size, results);
    }
}
