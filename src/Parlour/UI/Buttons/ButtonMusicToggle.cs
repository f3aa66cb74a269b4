/*
 * Keeps the button in step with the stored music setting, read at start and written on each click.
 */
namespace Parlour.UI.Buttons;

/// <summary>Switches the music.</summary>
public sealed class ButtonMusicToggle : TButton
{
    public ButtonMusicToggle() => (on, off) = (Ui.Art("music-on"), Ui.Art("music-off"));

    public override void OnButtonClick()
    {
        // The base call flips isOn, so the new state is what gets stored.
        base.OnButtonClick();
        GameContext.Get<ISoundSettingsService>().SetMusicOn(isOn);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isOn = GameContext.Get<ISoundSettingsService>().MusicOn;
    }
}
