namespace Parlour.UI.Flow;

/// <summary>Goes to a scene by its index when told to, or on a key while no dialog is open.</summary>
public sealed class GotoScene : Component
{
    public int sceneIndex { get; set; }

    public bool useScreenFader { get; set; }

    public bool useKeyCode { get; set; }

    public Key keyCode { get; set; } = Key.Escape;

    public void OnClick() => HexaPuzzleUtils.LoadScene(sceneIndex, useScreenFader);

    protected override void OnUpdate()
    {
        if (useKeyCode && Keyboard.WasPressed(keyCode) && !DialogController.HoldsBackKey)
            OnClick();
    }
}
