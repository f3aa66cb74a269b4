namespace Parlour.UI.Controls;

/// <summary>
/// Sets toggles to the music setting whenever it is enabled. Their change signals can call <see cref="SetAudioEnable"/>.
/// </summary>
public sealed class GameAudioSetting : Component
{
    public CustomToggle? CustomSoundToggle { get; set; }

    public Toggle? SoundToggle { get; set; }

    private static ISoundSettingsService SoundSettings => GameContext.Get<ISoundSettingsService>();

    public void SetAudioEnable(bool on) => SoundSettings.SetMusicOn(on);

    protected override void OnEnable()
    {
        SoundToggle?.IsOn = SoundSettings.MusicOn;
        CustomSoundToggle?.SetToggle(SoundSettings.MusicOn);
    }
}
