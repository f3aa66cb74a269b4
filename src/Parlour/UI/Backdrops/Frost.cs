namespace Parlour.UI.Backdrops;

/// <summary>
/// Shows what lies behind it, blurred. It takes its own picture whenever it comes into view, so a popup only has to appear.
/// </summary>
public sealed class Frost : WindowPicture
{
    /// <summary>Takes a new picture, for a popup that changes what lies behind it.</summary>
    public void Refresh() => Sprite = null;

    protected override void OnLateUpdate()
    {
        if (Owner.WorldOpacity * Alpha == 0)
            Sprite = null;
        else if (Sprite is null)
            Show(ScreenshotHelper.TakeScreenshotBehind(this));
        else
            base.OnLateUpdate();
    }

    protected override void OnDisable() => Refresh();
}
