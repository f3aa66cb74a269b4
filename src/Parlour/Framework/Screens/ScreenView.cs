namespace Parlour.Framework.Screens;

/// <summary>The base of every screen and popup. It sits on the root object of its template.</summary>
public class ScreenView : Component, IScreenView
{
    private Sprite? _snapshot;
    private Material? m_ShaderedMaterial;

    public Signal SignalInitComplete { get; } = new();

    public Signal SignalFadeInComplete { get; } = new();

    public Signal SignalFadeOutComplete { get; } = new();

    /// <summary>The picture on the view's own object, if any. In a popup it shows the blurred window behind.</summary>
    public WindowPicture? _BackgroundImage => Owner.Find<WindowPicture>();

    /// <summary>Answers the back key and the top bar's back button.</summary>
    public virtual void Back()
    {
    }

    public virtual void RenderBackground()
    {
        if (_BackgroundImage is not { } background)
            return;
        ReleaseSnapshot();
        background.Show(_snapshot = ScreenshotHelper.TakeScreenshot(widthSize: 75, blurRadius: 2, blurIterations: 2));
        background.Material = m_ShaderedMaterial ??= KitShaders.NewMaterial(KitShaders.PopUpBg);
        // The navigator switches off the screen below a popup.
        background.KeepsWhatWasBehind = true;
    }

    public virtual void Init(IReadOnlyList<object?> initParams) => SignalInitComplete.Dispatch();

    public virtual void FadeIn() => SignalFadeInComplete.Dispatch();

    public virtual void FadeOut()
    {
        ReleaseSnapshot();
        SignalFadeOutComplete.Dispatch();
    }

    private void ReleaseSnapshot()
    {
        if (_snapshot is null)
            return;
        _BackgroundImage?.Sprite = null;
        _snapshot.Release();
        _snapshot = null;
    }
}
