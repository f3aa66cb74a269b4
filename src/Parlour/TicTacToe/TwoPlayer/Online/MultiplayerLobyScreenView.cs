/*
 * Fills the online lobby with made-up opponents and opens a match against the one the player
 * picks. Init, OnEnable and RefreshConnection only raise m_refresh; OnUpdate acts on it and starts
 * FillRows, which adds rows with pauses between them. A row carries its own board, and its button
 * passes that board with the row's name and icon to the match screen. _OpponentRows is the record
 * of what has been spawned, and ClearRows destroys the rows and empties the list together.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Online;

/// <summary>The online lobby. Its opponents are generated here, and turn up one by one as people would.</summary>
public sealed partial class MultiplayerLobyScreenView : InternetMandatoryScreenView
{
    // What the table of boards writes in place of a run length.
    private const int AnyRun = 0;
    /// <summary>
    /// A marker, not a length: it draws from _SymbolsToWin without its first entry, so that list
    /// has to start with the shortest run.
    /// </summary>
    private const int AnyRunButShortest = 100;

    /// <summary>Once the player has waited longer than this in all, rows come without pauses.</summary>
    private const int PatienceSeconds = 3;

    private static readonly Template RowTemplate = new(OponentRowScript.Build);

    public SceneObject _OponentsPanel = null!, _LoadingImage = null!;
    public Button _RefreshButton = null!, _HostButton = null!;

    /// <summary>
    /// A board given to Init is shared by all rows; null lets AddRow make a random one for each.
    /// </summary>
    private BoardMetadata? m_boardData;
    /// <summary>
    /// Counts in seconds and is not reset between refreshes, so from the fourth fill at the latest
    /// the rows come without pauses.
    /// </summary>
    private int m_waited;
    private bool m_refresh;
    private Routine? m_refreshing;

    public List<OponentRowScript> _OponentRows { get; } = [];

    public int _NumberOfOponents { get; private set; }

    private static bool IsOnline => GameContext.Get<IInternetCheckerService>().IsInternetAvailable;

    public static BoardMetadata CreateRandomBoard()
    {
        var entry = Chance.Pick(GameSettings._MultiplayerGrids);
        return new()
        {
            _DimensionX = (int)entry.X,
            _DimensionY = (int)entry.Y,
            _SymbolsToWin = (int)entry.Z switch
            {
                AnyRun => Chance.Pick(GameSettings._SymbolsToWin),
                AnyRunButShortest => Chance.Pick(GameSettings._SymbolsToWin[1..]),
                var run => run,
            },
            _Difficulty = Chance.Between((int)Difficulty.MediumHard, (int)Difficulty.Nightmare + 1),
        };
    }

    /// <param name="initParams">None, or a <see cref="BoardMetadata"/> for every row.</param>
    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        ClearRows();
        // Offline, no search is started and the strip stays hidden until RefreshConnection raises
        // the flag.
        _LoadingImage.Active = m_refresh = IsOnline;
        m_boardData = initParams is [BoardMetadata board, ..] ? board : null;
    }

    public override void Back()
    {
        MenuFlow.AskForInterstitial();
        m_boardData = null;
        StopRoutines();
        FadeScreen(ScreenIds.MultiplayerScreen);
    }

    public override void RefreshConnection() => m_refresh = true;

    protected override void OnEnable()
    {
        // Being covered stops a refresh halfway.
        m_refresh |= IsOnline && _OponentRows.Count < _NumberOfOponents;
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTOnlineMPMatchScreen);
    }

    protected override void OnUpdate()
    {
        // A fill that is still running is left alone, as starting over would throw away its rows.
        if (m_refresh && m_refreshing is not { IsRunning: true })
            Refresh();
        // Lowered even when nothing was started, so a request made during a fill is not kept for
        // later.
        m_refresh = false;
    }

    private void Refresh()
    {
        // The refresh button can call this in the middle of a fill. Stopping the old routine keeps
        // two of them from adding rows to one list.
        StopRoutines();
        m_refreshing = StartRoutine(FillRows());
    }

    private void Host()
    {
        StopRoutines();
        ScreenHolder.Instance.FadeScreen(ScreenIds.CustomMultiplayerScreen);
    }

    private IEnumerator<Wait> FillRows()
    {
        ClearRows();
        _LoadingImage.Active = true;
        // Set before the first row, so that OnEnable can tell from a lower row count that the fill
        // was cut off.
        _NumberOfOponents = Chance.Between(3, 5);
        yield return Wait.Seconds(1);
        m_waited++;

        for (var number = 0; number < _NumberOfOponents; number++)
        {
            // Later rows may draw longer pauses but get a deduction: for number 3 it is 1, so a
            // draw of 2 waits 1 s, and a draw of 0 would give -1 and is raised to 0.
            var pause = Math.Max(0, Chance.Between(0, Math.Max(3, number + 1)) - number / 2);
            yield return Wait.Seconds(m_waited > PatienceSeconds ? 0 : pause);
            // Added even when the pause was skipped, so the total can exceed the time really
            // spent.
            m_waited += pause;
            AddRow();
        }

        _LoadingImage.Active = false;
    }

    private void AddRow()
    {
        var row = RowTemplate.Spawn(_OponentsPanel).Get<OponentRowScript>();
        row.RandomPlayer();
        // Set right after spawning because the row's OnStart reads it to fill the card.
        row._BoardData = m_boardData ?? CreateRandomBoard();
        // The values are read at the click, from the row captured for this listener.
        row.AddListener(() => FadeScreen(ScreenIds.CustomMultiplayerGridScreen, row._BoardData, row.GetUsername(), row.GetIcon()));
        _OponentRows.Add(row);
        _LoadingImage.BringToFront();
        Sounds.Play("pop");
    }

    private void ClearRows()
    {
        _OponentRows.ForEach(row => row.Owner.DestroyNow());
        _OponentRows.Clear();
    }
}
