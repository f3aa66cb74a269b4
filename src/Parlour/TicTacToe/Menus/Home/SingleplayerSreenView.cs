/*
 * Offers the campaign and a custom game as two clickable cards. Build makes both through Option
 * and keeps their buttons for OnStart to wire, and it gives DailyBonusRoom a second place for each
 * card. Back asks for an interstitial and fades to the main menu.
 */
using Parlour.Progression.Daily;

namespace Parlour.TicTacToe.Menus.Home;

/// <summary>The choice between the classic campaign and a custom game.</summary>
public sealed class SingleplayerSreenView : FadeableScreenView
{
    public Button _CampaignButton = null!, _CustomSingleplayerButton = null!;

    public static SceneObject Build()
    {
        var choice = new SingleplayerSreenView();
        // The initializer runs before the argument of With, so both button fields are set by the
        // time DailyBonusRoom reads their owners. Built ahead of the cards, it would meet null.
        return new SceneObject("Singleplayer", Place.Fill())
        {
            choice,
            Ui.Text("Title", Place.TopBand(112, 64), Ui.Term("Menu_Singleplayer"), TextStyle.Display),
            Option("Campaign", 216, Ui.Image("Picture", Place.Top(0, 20, 400, 170), "menus/art/campaign"))
                .As(out choice._CampaignButton),
            Option("Custom", 544, new MiniBoard(Place.Top(0, 24, 164, 164), "o..x", ".ox.", ".#o.", "x...").Root)
                .As(out choice._CustomSingleplayerButton),
            DailyBonusSpot.Build(),
        }.With(new DailyBonusRoom()
            .Moving(choice._CampaignButton.Owner, OptionPlace(200, 296))
            .Moving(choice._CustomSingleplayerButton.Owner, OptionPlace(512, 296)));
    }

    public override void Init(IReadOnlyList<object?> initParams) => base.Init([]);

    public override void Back()
    {
        MenuFlow.AskForInterstitial();
        FadeScreen(ScreenIds.MainMenuScreen);
    }

    protected override void OnStart()
    {
        _CampaignButton.Clicked.AddListener(() => FadeScreen(ScreenIds.CampaignScreen));
        _CustomSingleplayerButton.Clicked.AddListener(() => FadeScreen(ScreenIds.CustomSinglePlayerScreen));
    }

    /// <summary>
    /// Gives both arrangements the same side margin. The usual cards leave 544 - (216 + 304) = 24
    /// between them, those for DailyBonusRoom 512 - (200 + 296) = 16.
    /// </summary>
    private static Place OptionPlace(float top, float height) => Place.TopBand(top, height, 40);

    private static SceneObject Option(string name, float top, SceneObject picture) => Ui.Card(name, OptionPlace(top, 304)).With(
        picture,
        Ui.Text("Title", Place.BottomBand(60, 40), Ui.Term($"Menu_{name}"), TextStyle.Title),
        Ui.Text("Note", Place.BottomBand(28, 28, 16), Ui.Term($"Menu_{name}Note"), TextStyle.Note)).Clickable();
}
