using Parlour.Games.DrawLines.Levels;
using Parlour.Progression.Leaderboard;

namespace Parlour.Games.DrawLines.Menus;

/// <summary>The game's menu.</summary>
public sealed partial class FrondelMainMenuScreenView : FadeableScreenView
{
    private FadeScript _FadeScript = null!;

    /// <summary>A player who has come here needs no more invitations to the game.</summary>
    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init([]);
        _FadeScript.FadeOut();
        var promotion = GameModel.Instance._GameState._FrondelGameState;
        (promotion._PromoClicked, promotion._ExitPromoDiplayed, promotion._ForceOnboarding) = (true, true, false);
        GameModel.Instance.Save();
    }

    public override void Back()
    {
        DrawLinesGame.RequestInterstitial(InterstitialPlacement.ExitGame);
        GameSwitch.ToHub();
    }

    protected override void OnEnable()
    {
        _FadeScript.FadeOut();
        Analytics.ScreenView(AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesMainScreen);
    }

    // The missions' records are made from their levels, so a mission whose levels cannot be read keeps the player here. Every
    // file is read, so that the player is told of each that cannot be.
    private void PlayClick()
    {
        if (MissionDesign.All.Count(design => design.Paths is null) > 0)
            return;
        _FadeScript.FadeIn();
        Scene.Load(DrawLinesGame.MissionsScene);
    }

    private void LeaderboardClick() => FadeScreen(
        LeaderboardHelper.HasLeaderboradScore() ? ScreenIds.LeaderboardScreen : ScreenIds.PlaySomeGamesScreen,
        ScreenIds.FrondelMainMenuScreen, true);

    private void HowToPlayClick() => FadeScreen(ScreenIds.FrondelHowToScreen);

    private void ShopClick() => FadeScreen(ScreenIds.ShopScreen, ScreenIds.FrondelMainMenuScreen);
}
