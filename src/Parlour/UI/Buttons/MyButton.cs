namespace Parlour.UI.Buttons;

/// <summary>The action of the button on the same object. It makes the click's sound itself, in place of the kit's.</summary>
public class MyButton : Component
{
    public Button? button { get; private set; }

    public static void PlayClick() => Sounds.PlayGroup("Hex_Button");

    public virtual void OnButtonClick() => PlayClick();

    protected override void OnStart()
    {
        button = Owner.Find<Button>();
        button?.Clicked.AddListener(OnButtonClick);
        Owner.Find<ControlFeedback>()?.Sound = null;
    }
}
