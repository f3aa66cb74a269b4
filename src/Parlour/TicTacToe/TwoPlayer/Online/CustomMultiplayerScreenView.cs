/*
 * Lets the player choose a board and then stages the wait for an opponent before opening the
 * match. Play starts the Hosting routine, which shows the overlay, pauses twice, draws a
 * difficulty and passes board, nickname and icon to the match screen. Leaving, being covered or
 * losing the connection can cut the routine short, so OnEnable and RefreshConnection clear the
 * overlay it may have left up.
 */
using Parlour.Progression.Leaderboard;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Menus;
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.Online;

/// <summary>Hosts an online match on a board of the player's choice. After a short wait a generated opponent takes the seat.</summary>
public sealed class CustomMultiplayerScreenView : InternetMandatoryScreenView
{
    public Button PlayButton = null!;
    public SceneObject _LoadingPanel = null!;
    public Label _LoadingText = null!;

    private BoardChoice _choice = null!;

    public static SceneObject Build()
    {
        var host = new CustomMultiplayerScreenView();
        return host.Screen(
            "OnlineHost",
            "Online_Host",
            BoardChoice.Build(196, preview: true).As(out host._choice),
            Ui.Button("Play", MainButton, Ui.Term("TwoPlayer_Play"), host.Play, ButtonStyle.Go, "play").As(out host.PlayButton),
            LoadingOverlay(out host._LoadingText).As(out host._LoadingPanel),
            OfflineOverlay().As(out host._NoInternetPanel));
    }

    public override void Back()
    {
        // Stopped first, or Hosting would go on and open the match after the player has left.
        StopRoutines();
        MenuFlow.AskForInterstitial();
        FadeScreen(ScreenIds.MultiplayerScreen);
    }

    public override void RefreshConnection()
    {
        Log.Debug("Connection restored");

        // The loss stopped the hosting routine, which would otherwise have taken the overlay away.
        _LoadingPanel.Active = false;
    }

    protected override void OnEnable()
    {
        _LoadingPanel.Active = false;
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTOnlineMPHostScreen);
    }

    /// <summary>
    /// Hosting waits twice, so the whole pause lasts between 1 and 3.6 s.
    /// </summary>
    private static Wait AMoment() => Wait.Seconds(Chance.Between(0.5f, 1.8f));

    private void Play() => StartRoutine(Hosting());

    private IEnumerator<Wait> Hosting()
    {
        (_LoadingPanel.Active, _LoadingText.Text) = (true, $"{Localisation.Get("Creating game")} ...");
        yield return AMoment();
        _LoadingText.Text = Localisation.Get("Waiting for player");
        yield return AMoment();

        var board = _choice.Board;
        // The player picks the board but not the strength, which is drawn from the full range; the
        // lobby's own boards start at MediumHard. The + 1 lets Nightmare be drawn as well.
        board._Difficulty = Chance.Between((int)Difficulty.UltraEasy, (int)Difficulty.Nightmare + 1);
        // The match's Init matches these three by type and order and starts no game if they
        // differ.
        FadeScreen(ScreenIds.CustomMultiplayerGridScreen, board, LeaderboardHelper.GetUsername(), OponentRowScript.BotIcon);
    }
}
