namespace Parlour.UI.Buttons;

/// <summary>Goes to a scene on a click, or on a key while no dialog is open.</summary>
public sealed class ButtonGotoScene : MyButton
{
    public required string scene { get; set; }

    public bool useScreenFader { get; set; }

    public bool useKeyCode { get; set; }

    public Key keyCode { get; set; } = Key.Escape;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        HexaPuzzleUtils.LoadScene(scene, useScreenFader);
    }

    protected override void OnUpdate()
    {
        if (useKeyCode && Keyboard.WasPressed(keyCode) && !DialogController.HoldsBackKey)
            OnButtonClick();
    }
}
