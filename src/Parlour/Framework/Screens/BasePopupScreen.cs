namespace Parlour.Framework.Screens;

/// <summary>A popup: its panel pops in over a blurred snapshot of the screen, and going back closes it.</summary>
public class BasePopupScreen : ScreenView
{
    /// <summary>The popup's content, which the layout sets.</summary>
    public SceneObject _Panel = null!;

    private Tween? _popIn;

    public override void Back() => ScreenHolder.Instance.CloseLastPopup();

    /// <summary>The screen below is switched off, so a layout that brings no background picture is given one.</summary>
    public override void RenderBackground()
    {
        if (_BackgroundImage is null)
            Owner.Add(new WindowPicture { TakesPointer = true });
        base.RenderBackground();
    }

    public override void FadeIn()
    {
        // A pop-in that was cut short must not leave its scale as the next one's goal.
        _popIn?.Finish();
        _popIn = _Panel.ScaleFrom(0.4f, 0.55f).Eased(Ease.BackOut);
    }

    /// <summary>Closes the topmost popup and fades to another screen.</summary>
    protected static void LeaveFor(ScreenItem screen, params object?[] initParams)
    {
        ScreenHolder.Instance.CloseLastPopup();
        ScreenHolder.Instance.FadeScreen(screen, initParams);
    }
}
