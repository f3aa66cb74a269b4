/*
 * Shows one of two icons by the music setting and switches the setting on a click. It keeps no
 * copy of the setting, so a change made elsewhere shows only when SetIcon runs again.
 */
namespace Parlour.UI.Controls;

/// <summary>A button that switches the music on and off, and shows which it is.</summary>
public sealed class MusicButton : Component
{
    public SceneObject On = null!;
    public SceneObject Off = null!;
    public Button Option = null!;

    private static ISoundSettingsService SoundSettings => GameContext.Get<ISoundSettingsService>();

    public static SceneObject Build(Place place)
    {
        var music = new MusicButton();
        var button = Ui.RoundButton("Music", place, "music-on").As(out music.Option);
        music.On = button.Child("Face/Content/Icon");
        // Shares the first icon's parent and place, so that both stand in the same spot.
        music.Off = music.On.Parent!.Add(Ui.Icon("Muted", music.On.Place, "music-off"));
        return button.With(music);
    }

    public void SetIcon() => (On.Active, Off.Active) = (SoundSettings.MusicOn, !SoundSettings.MusicOn);

    public void Click()
    {
        // Switched first, because SetIcon reads the setting back.
        SoundSettings.ToggleMusic();
        SetIcon();
    }

    protected override void OnWake()
    {
        Option.Clicked.AddListener(Click);
        SetIcon();
    }
}
