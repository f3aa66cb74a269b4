/*
 * Shows the outcome of an online game, with the running tally, the score change and the player's
 * rank, and offers a rematch or a way out. Build creates the parts and Init fills them, partly
 * from its parameters and partly from the shared match statistics and leaderboard, which must
 * therefore be up to date before the popup opens. A rematch is only announced through
 * SIGNAL_PLAY_AGAIN; the listener has to start the game.
 */
using Parlour.Progression.Leagues;
using Parlour.Progression.Profile;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Online;

/// <summary>
/// A result popup made for online matches. It is opened with the score, its change, whether the rate prompt may show, whether the
/// player's rank rose, and the winner's icon and name.
/// </summary>
public sealed class MultiplayerGameOverPopupView : BasePopupScreen
{
    /// <summary>
    /// The share of results that offer a rematch, as if the opponent were willing to play on.
    /// </summary>
    private const float RematchChance = 0.7f;

    private Label _title = null!, _tally = null!, _winnerName = null!;
    private PlayerIconScript _winnerIcon = null!;
    private SceneObject _winner = null!, _draw = null!, _rematchButton = null!;
    private GameOverButtonScript _score = null!;

    public Signal SIGNAL_PLAY_AGAIN { get; } = new();

    private static ScreenHolder Navigator => ScreenHolder.Instance;

    public static SceneObject Build()
    {
        var popup = new MultiplayerGameOverPopupView();
        // The Winner and Draw parts occupy the same spot at the top, and Init activates just one
        // of them.
        return new SceneObject("OnlineResult", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 476, "", () => Navigator.CloseLastPopup()).As(out popup._Panel).As(out popup._title).With(
                new SceneObject("Winner", Place.Top(-84, 92, 190, 148))
                {
                    PlayerIconScript.Build(Place.Top(0, 0, 112, 112)).As(out popup._winnerIcon),
                    TwoPlayerLayout.PlainName("Name", Place.BottomBand(0, 32), TextStyle.Control, out popup._winnerName),
                }.As(out popup._winner),
                Ui.Image("Draw", Place.Top(-84, 104, 120, 120), "kit/blocker").As(out popup._draw),
                Ui.Text("Tally", Place.Top(96, 120, 160, 80), "", TextStyle.Display.Sized(60)).As(out popup._tally),
                GameOverButtonScript.Build(Place.Top(0, 264, 396, 80)).As(out popup._score),
                Ui.Row("Buttons", Place.BottomBand(32, 68, 32), 16).With(
                    Ui.Button("Back", Place.Sized(190, 68), Ui.Term("Online_Lobby"), ToLobby, icon: "people"),
                    Ui.Button("Rematch", Place.Sized(190, 68), Ui.Term("Online_Rematch"), popup.Rematch, ButtonStyle.Go, "restart")
                        .As(out popup._rematchButton))),
        };
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // Needs exactly six values of these types in this order. A missing one, an extra one or a
        // null name fails the match and throws.
        if (initParams is not [int score, int change, bool mayAskForRating, bool hasAdvanced, int icon, string name])
            throw new ArgumentException("These are not the parameters of an online result.", nameof(initParams));

        var (wins, board) = (InGameCore.Instace._WinStatistics, GameModel.Instance._LeaderboardState);
        // Goes by the change in score, not by the winner, so a change of 0, too, reads "Try
        // Again".
        _title.Text = Localisation.Get(change > 0 ? "Congratulation" : "Try Again");
        _tally.Text = $"{wins._CircleWin}:{wins._CrossWin}";
        // No last winner means a draw: the blocker picture shows, and the winner's icon and name
        // are hidden, though still filled.
        _draw.Active = wins._LastWinner == Tile.TYPE_NONE;
        (_winner.Active, _winnerName.Text) = (!_draw.Active, name);
        _winnerIcon.SetIconOverride(icon);

        // Comes before the two setters, as clearing afterwards would wipe what they show.
        _score.Clear();
        _score.SetScore(score, change);
        // Only the fact of the rise is a parameter; the rank and league come from the leaderboard
        // as it stands now.
        _score.SetPlayerRankMove(hasAdvanced, board._Player._Rank, board._League);
        // Drawn anew at each opening: 0.69 shows the button, 0.7 hides it.
        _rematchButton.Active = Chance.Value < RematchChance;
        // The advert is requested only when the rate prompt may not show, so the two do not meet.
        if (!mayAskForRating)
            TimeoutSingleton.Add(1, MatchAds.RequestInterstitial);
    }

    public override void Back()
    {
        MatchAds.RequestInterstitial();
        LeaveFor(ScreenIds.MultiplayerScreen);
    }

    protected override void OnWake() => _score.AddListener(ToLeaderboard);

    private static void ToLobby() => LeaveFor(ScreenIds.MultiplayerLobyScreen);

    private static void ToLeaderboard() => LeaveFor(MenuFlow.Standings, ScreenIds.MultiplayerScreen, true);

    private void Rematch()
    {
        // Closed before the signal, so listeners start the new game with this popup already gone.
        Navigator.CloseLastPopup();
        SIGNAL_PLAY_AGAIN.Dispatch();
    }
}
