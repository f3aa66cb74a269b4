/*
 * Builds the scene tree of the popup that has several ways on, and fills the view's fields through
 * As while the parts are made. The view itself is a component beside the panel, under one object
 * that fills the screen. Some parts share a place, such as the stars and the winner panel, and
 * Init decides which of them is active.
 */
using Parlour.Progression.Leagues;
using Parlour.TicTacToe.Match.Boosts;

namespace Parlour.TicTacToe.Match.Results;

public sealed partial class GameOverPopupView
{
    public static SceneObject Build()
    {
        // The one panel fills two fields, _Panel and the title label _Tittle, so Init can set the
        // title without a separate text object.
        var popup = new GameOverPopupView();
        return new SceneObject("GameOver", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 640, "", ScreenHolder.Instance.CloseLastPopup).As(out popup._Panel).As(out popup._Tittle).With(
                StarsPanel.Build(Place.Top(0, 76, 260, 120)).As(out popup._StarsPanel),
                popup.WinnerPanel(),
                Ui.Text("Wins", Place.TopBand(196, 36), "", TextStyle.Control)
                    .With(new ScaleComponent { scaleSize = new(1, 1.08f) }).As(out popup._WinsInfo),
                GameOverButtonScript.Build(Place.Top(0, 240, 380, 80)).As(out popup._ScoreInfoButton),
                BoostPanelScript.Build(Place.TopBand(332, 108, Ui.Margin), captions: false).As(out popup._BoostPanel),
                popup.Buttons(),
                Ui.Card("Onboarding", Place.TopBand(328, 104, 40), ButtonStyle.Plain.Face)
                    .With(Ui.Text("Text", Place.Fill(16), Ui.Term("Descriptions/Descriptions_Leaderboard_OnBoarding")))
                    .Clickable(popup.FollowOnboarding).As(out popup._OnBoardingPanel).Hidden()),
        };
    }

    /// <summary>
    /// The frames do not loop: the mark is drawn once and stays, until ShowTally plays it from
    /// frame 0 again.
    /// </summary>
    private static SceneObject Symbol(string name, Sprite[] frames) =>
        new(name, Place.Center(-64, 0, 112, 112)) { new Picture(), new SpriteSheet(frames) { _Loop = false, _Fps = 20 } };

    /// <summary>
    /// The three marks have the same centre, and ShowTally activates the one that matches the last
    /// winner.
    /// </summary>
    private SceneObject WinnerPanel() => new SceneObject("Winner", Place.Top(0, 76, 300, 120))
    {
        Symbol("Circle", FrameSheets.Circle).As(out _SpriteSheetCircle),
        Symbol("Cross", FrameSheets.Cross).As(out _SpriteSheetCross),
        Ui.Image("Draw", Place.Center(-64, 0, 104, 104), "kit/blocker").As(out _Draw),
        Ui.Text("Tally", Place.Center(60, 0, 130, 64), "", TextStyle.Display).As(out _Score),
    }.As(out _WinnerPanel);

    /// <summary>
    /// PlayAgain and NextStage cover the same band, so only one may be active at a time. The undo
    /// button gets no action here; OnWake attaches it through UndoButtonScript.
    /// </summary>
    private SceneObject Buttons() => new("Buttons", Place.BottomBand(28, 152, 40))
    {
        Ui.Button("PlayAgain", Place.TopBand(0, 72), "", PlayAgain, ButtonStyle.Go)
            .As(out _PlayAgainButton).As(out _PlayAgainButtonText),
        Ui.Button(
            "NextStage", Place.TopBand(0, 72), Ui.Term("Result_NextLevel"), () => CloseAndDispatch(SIGNAL_NEXT_STAGE), ButtonStyle.Go)
            .As(out _NextStageButton),
        Ui.Button("Back", Place.BottomLeft(0, 0, 182, 64), Ui.Term("Result_Menu"), Back, icon: "home"),
        Ui.Button("Undo", Place.BottomRight(0, 0, 182, 64), Ui.Term("Result_Undo"), icon: "undo")
            .With(new UndoButtonScript().As(out _UndoButton)),
    };
}
