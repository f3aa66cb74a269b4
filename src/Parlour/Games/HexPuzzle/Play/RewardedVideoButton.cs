/*
 * Asks the ads service for a rewarded video on a click and passes Reward as the callback, so hints
 * are added only when the service calls back, not by the click itself.
 */
namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Offers hints for watching a video.</summary>
public sealed class RewardedVideoButton : Component
{
    private const int Hints = 3;

    public void OnClick() => GameContext.Get<IAdsService>().ShowRewarded(Reward);

    protected override void OnStart() => Owner.Get<Button>().Clicked.AddListener(OnClick);

    private static void Reward()
    {
        HexaPuzzleGameState.AddHint(Hints);
        Analytics.AdImpression(AnalyticsNames.HexPuzzle, AnalyticsNames.Rewarded, AnalyticsNames.HexPuzzleHint);
    }
}
