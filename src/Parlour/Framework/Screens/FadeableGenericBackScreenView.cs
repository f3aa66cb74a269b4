namespace Parlour.Framework.Screens;

/// <summary>A full screen whose first parameter may name the screen to go back to.</summary>
public class FadeableGenericBackScreenView : FadeableScreenView
{
    public ScreenItem? _BackScreen { get; private set; }

    public void SetBackScreen(ScreenItem? screen) => _BackScreen = screen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _BackScreen = initParams is [ScreenItem back, ..] ? back : ScreenIds.BaseAppScreen;
    }

    /// <param name="def">Where to go when no screen is remembered.</param>
    public void NavigateBack(ScreenItem? def = null, params object?[]? initParams) =>
        FadeScreen(_BackScreen ?? def ?? ScreenIds.BaseAppScreen, initParams);
}
