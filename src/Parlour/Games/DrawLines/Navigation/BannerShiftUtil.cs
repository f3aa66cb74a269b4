namespace Parlour.Games.DrawLines.Navigation;

/// <summary>Has the ad service make room for its banner when a scene starts.</summary>
public sealed class BannerShiftUtil : Component
{
    protected override void OnStart()
    {
        Log.Debug($"#### BannerShiftUtil: {Scene.Current.Name}");
        GameContext.Get<IAdsService>().CheckBannerShift();
    }
}
