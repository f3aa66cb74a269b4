namespace Parlour.UI.Buttons;

/// <summary>A button with two states, each with its sprite. The sprite goes to the last picture on or below the object.</summary>
public class TButton : MyButton
{
    private bool _isOn;

    public Sprite? on { get; set; }

    public Sprite? off { get; set; }

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Owner.FindAllBelow<Picture>().LastOrDefault()?.Sprite = value ? on : off;
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        isOn = !isOn;
    }
}
