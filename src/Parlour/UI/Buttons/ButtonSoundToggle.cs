/*
 * Keeps the button in step with the stored setting for sound effects, written on each click.
 */
namespace Parlour.UI.Buttons;

/// <summary>Switches the sound effects.</summary>
public sealed class ButtonSoundToggle : TButton
{
    public ButtonSoundToggle() => (on, off) = (Ui.Art("sound-on"), Ui.Art("sound-off"));

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        GameContext.Get<ISoundSettingsService>().SetSfxOn(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Setting isOn also picks the sprite, so the button shows the stored state.
        isOn = GameContext.Get<ISoundSettingsService>().SfxOn;
    }
}
