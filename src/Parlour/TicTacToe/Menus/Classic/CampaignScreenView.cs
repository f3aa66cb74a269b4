/*
 * Turns the saved level records into rows and starts a match from the row that is clicked. Each
 * Init sorts the records by level id, completes those with enough wins, unlocks their successors
 * and then saves. Rows are found again by level id, so a later showing updates them instead of
 * spawning more. CAN_SCROOL is static and so outlasts the screen object; a jump clears it and an
 * unlock sets it again.
 */
using Parlour.Progression.Leagues;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Classic;

/// <summary>
/// The classic campaign: one row for each saved result. Its matches only count wins; levels are completed and unlocked here,
/// when the grid is next shown.
/// </summary>
public sealed partial class CampaignScreenView : FadeableScreenView
{
    private const float RowGap = 10;

    public Button OptionButton = null!, BackButton = null!, CustomButton = null!;
    public LeagueRankButtonScript _ButonScript = null!;
    public ItemButtonuScroller _ItemButtonScroll = null!;
    public SceneObject _VisibleViewport = null!;
    public Label _ScoreText = null!;

    /// <summary>Whether the next showing jumps to the current row: the first of a run does, and each after an unlock.</summary>
    public static bool CAN_SCROOL { get; set; } = true;

    public Template _LevelItemTemplate { get; set; } = new(LevelItemButton.Build);

    private static GameState State => GameModel.Instance._GameState;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init([]);
        ShowRows([.. State.LevelStats.OrderBy(record => record._LevelId)]);
        // Saved after the rows are shown, because showing them can complete and unlock records.
        GameModel.Instance.Save();
        _ButonScript.SetActive(State._LeaderboardActive, true);
        _ScoreText.Text = $"{State.Experience}";
    }

    public override void Back() => this.LeaveCampaign();

    /// <summary>The row of a record; a new one is put <paramref name="count"/> rows down.</summary>
    public LevelItemButton GetLevelItembutton(LevelStatsVO stats, int count, float height)
    {
        // A known row keeps its place and its one click listener; ShowRow refreshes its lock and
        // wins afterwards.
        if (_ItemButtonScroll._LevelItems.Find(known => known._LevelId == stats._LevelId) is { } existing)
            return existing;

        var row = _LevelItemTemplate.Spawn(_ItemButtonScroll.panel).Named($"Level-{stats._LevelId}").Get<LevelItemButton>();
        row.Owner.Y -= (height + RowGap) * count;
        row._LevelId = stats._LevelId;
        row.SetVisibleViewport(_VisibleViewport);
        row.SetStats(GameSettings.GetLevelDefinition(stats._LevelId), stats._Locked);
        row.CLICK.AddListener(StartLevel);
        _ItemButtonScroll._LevelItems.Add(row);
        return row;
    }

    public void StartLevel(LevelItemButton row)
    {
        // The saved record decides, not the row's look; if it is missing or locked, the click has
        // no effect.
        if (RecordOf(row._LevelId) is not { _Locked: false } record)
            return;

        // The match numbers its level through the missions; in the first, that number is the level's own id.
        var level = GameSettings.GetLevelDefinition(row._LevelId);
        MenuFlow.Progress._PlayLevel = MenuFlow.SetupOf(1, level);
        Sounds.Play("select");
        FadeScreen(ScreenIds.CampaignGridScreen, MenuFlow.MatchParameters(level, level._Difficulty!, record));
    }

    protected override void OnStart()
    {
        OptionButton.Clicked.AddListener(() => ScreenHolder.Instance.ShowScreen(ScreenIds.OptionsPopup));
        CustomButton.Clicked.AddListener(() => FadeScreen(ScreenIds.CustomSinglePlayerScreen, ScreenIds.CampaignScreen));
        BackButton.Clicked.AddListener(Back);
        _ButonScript.AddListener(() => this.OpenLeaderboard(ScreenIds.CampaignScreen));
    }

    private static LevelStatsVO? RecordOf(int levelId) => State.LevelStats.Find(record => record._LevelId == levelId);

    private static void Complete(LevelStatsVO record)
    {
        record._Completed = true;
        if (RecordOf(GameSettings.GetNextLevelId(record._LevelId)) is { } next)
            (next._Locked, CAN_SCROOL) = (false, true);
    }

    private void ShowRows(List<LevelStatsVO> records)
    {
        // ToList runs through all records, in order of id, before the current row is sought:
        // completing one can unlock the next, which has to happen before that one's row is drawn
        // and before the search below.
        var rows = records.Select(ShowRow).ToList();
        // With no unlocked record the search gives -1, which becomes the first row.
        var current = Math.Max(0, records.FindLastIndex(record => !record._Locked));
        foreach (var (index, row) in rows.Index())
            row.SetHighlighted(index == current);

        FitRows(rows.Count);
        // With the scroller's offset of two pitches, index 2 would not move the content and a
        // lower one would push it the wrong way. The flag then stays set for a later showing.
        if (current > 2 && CAN_SCROOL)
        {
            _ItemButtonScroll.SelectItem(current);
            CAN_SCROOL = false;
        }
    }

    private LevelItemButton ShowRow(LevelStatsVO record, int index)
    {
        var level = GameSettings.GetLevelDefinition(record._LevelId);
        // With 2 wins, 1 draw and 3 required, the level is completed only if its draws count as
        // wins.
        var wins = record._Wins + (level._DrawWinGame ? record._Draw : 0);
        if (wins >= level._WinsRequired && !record._Completed)
            Complete(record);

        var row = GetLevelItembutton(record, index, LevelItemButton.Height);
        row.SetLocked(record._Locked);
        row.SetWins(wins, level._WinsRequired);
        return row;
    }
}
