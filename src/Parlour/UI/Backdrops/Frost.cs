namespace Parlour.UI.Backdrops;

/// <summary>
/// Shows what lies behind it, blurred. It takes its own picture whenever it comes into view, so a popup only has to appear.
/// </summary>
public sealed class Frost : Picture
{
    /// <summary>Takes a new picture, for a popup that changes what lies behind it.</summary>
    public void Refresh() => Sprite = null;

    protected override void OnLateUpdate()
    {
        if (Owner.WorldOpacity * Alpha == 0)
            Sprite = null;
        else
            Sprite ??= ScreenshotHelper.TakeScreenshotBehind(this);
    }

    protected override void OnDisable() => Refresh();
}
