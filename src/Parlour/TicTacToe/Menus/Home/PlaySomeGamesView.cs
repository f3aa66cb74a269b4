using Parlour.Progression.Leaderboard;
using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.Menus.Home;

/// <summary>
/// Stands in for the leaderboard and tells how many wins it takes. Its parameters are the way back, an unread flag and, for a
/// game that counts for itself, the wins needed and the wins so far.
/// </summary>
public sealed class PlaySomeGamesView : FadeableGenericBackScreenView
{
    public SceneObject _Panel = null!;
    public Button _DoneButton = null!;
    public Label _WinsNeeded = null!;

    private Picture _bar = null!;
    private Localised _text = null!, _caption = null!;

    private static GameDefinition CurrentGame => GameModel.Instance.CurrentGame;

    private static bool IsInDrawLines => CurrentGame._Name == "Draw lines";

    public static SceneObject Build()
    {
        var view = new PlaySomeGamesView();
        return new SceneObject("PlaySomeGames", Place.Fill())
        {
            view,
            Ui.Card("Panel", Place.Center(0, -40, 460, 520), radius: 28).As(out view._Panel).With(
                Ui.Image("Glow", Place.Top(0, -190, 400, 400), "kit/glow", Palette.Reward.WithAlpha(0.6f)),
                Ui.Image("Trophy", Place.Top(0, -84, 192, 192), "kit/trophy"),
                Ui.Image("Lock", Place.Top(64, 40, 72, 72), "kit/padlock"),
                Ui.Text("Title", Place.TopBand(128, 48, Ui.Margin), Ui.Term("PlaySomeGames_Title"), TextStyle.Title.Sized(32)),
                Ui.Text("Text", Place.TopBand(180, 64, 40), Ui.Term("PlaySomeGames_Text"), TextStyle.Body.In(Palette.Muted))
                    .Set(text => view._text = text.Get<Localised>()),
                Ui.Well("Progress", Place.TopBand(268, 112, 40)).With(
                    Ui.Text("Caption", Place.TopLeft(24, 16, 200, 44), Ui.Term("PlaySomeGames_Wins"), TextStyle.Control.Left)
                        .Set(caption => view._caption = caption.Get<Localised>()),
                    Ui.Text("Wins", Place.TopRight(24, 16, 140, 44), "", TextStyle.Score.Sized(32).Right).As(out view._WinsNeeded),
                    Ui.ProgressBar("Bar", Place.BottomBand(22, 18, 24)).As(out view._bar)),
                Ui.Button("Done", Place.BottomBand(36, 72, 40), Ui.Term("PlaySomeGames_Play"), view.DoneButtonClick, ButtonStyle.Go)
                    .As(out view._DoneButton)),
            DailyBonusSpot.Build(),
        };
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        var (wins, needed, countsOwn) = initParams is [_, _, int goal, int soFar, ..]
            ? (soFar, goal, true)
            : (GameModel.Instance._GameState._Statistics._SinglplayerWins, LeaderboardConstants.WINS_NEEDED_TO_DISPLAY_LEADERBOARD, false);
        // Draw lines counts its solved levels where it gives them, and says so; elsewhere in it the count is of tic-tac-toe wins.
        (_text.Term, _caption.Term) = IsInDrawLines && countsOwn
            ? ("Lines/JoinTheLeagueText", "Lines/LevelsSolved")
            : ("PlaySomeGames_Text", "PlaySomeGames_Wins");
        _text.SetParameter("LEVELS", needed);
        _WinsNeeded.Text = $"{wins}/{needed}";
        _bar.Fill = (float)wins / needed;
    }

    public override void Back()
    {
        if (!LeadsBackItself) MenuFlow.AskForInterstitial();
        NavigateBack();
    }

    /// <summary>Leads to where wins are to be had. The tic-tac-toe campaign cannot run in the scene of another game.</summary>
    public void DoneButtonClick()
    {
        if (IsInDrawLines)
        {
            Back();
            return;
        }

        MenuFlow.AskForInterstitial();
        FadeScreen(GetGameCampain());
    }

    private static ScreenItem GetGameCampain() =>
        MenuFlow.Progress._CampaingType == CampaignType.Old ? ScreenIds.CampaignScreen : ScreenIds.SagaCampaignScreen;
}
