namespace Parlour.Framework.Screens;

/// <summary>
/// A full screen whose first parameter may name the screen to go back to, or be the way back itself, as a game gives that shows
/// the screen in a scene of its own.
/// </summary>
public class FadeableGenericBackScreenView : FadeableScreenView
{
    private Action? _wayBack;

    public ScreenItem? _BackScreen { get; private set; }

    /// <summary>Whether the way back is the opener's own rather than a screen of the navigator.</summary>
    protected bool LeadsBackItself => _wayBack is not null;

    public void SetBackScreen(ScreenItem? screen) => _BackScreen = screen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _BackScreen = initParams is [ScreenItem back, ..] ? back : ScreenIds.BaseAppScreen;
        _wayBack = initParams is [Action wayBack, ..] ? wayBack : null;
    }

    /// <param name="def">Where to go when no screen is remembered.</param>
    public void NavigateBack(ScreenItem? def = null, params object?[]? initParams)
    {
        if (_wayBack is not null) _wayBack();
        else FadeScreen(_BackScreen ?? def ?? ScreenIds.BaseAppScreen, initParams);
    }
}
