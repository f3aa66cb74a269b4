/*
 * Toggles the game's audio from a flat button and picks its picture from the sound settings
 * service after each click and each pointer release. Initialize has to run before Deinitialize,
 * because it fetches the button whose listener Deinitialize removes.
 */
namespace Parlour.Games.Difference.Views;

/// <summary>Switches the music, and shows whether it is on.</summary>
public sealed class SoundButton : Component, IPressHandler
{
    private readonly Sprite m_SoundsOnImage = Ui.Art("music-on");
    private readonly Sprite m_SoundsOffImage = Ui.Art("music-off");

    private Button m_SoundsButton = null!;
    private GuiFrontend? m_Frontend;

    public static SceneObject Build(Place place) => Ui.FlatButton("Music", place, "music-on").WithSound(null).With(new SoundButton());

    public void Initialize(GuiFrontend frontend)
    {
        m_SoundsButton = Owner.Get<Button>();
        m_SoundsButton.Clicked.AddListener(OnSoundsClicked);
        m_Frontend = frontend;
    }

    public void Deinitialize()
    {
        m_SoundsButton.Clicked.RemoveListener(OnSoundsClicked);
        m_Frontend = null;
    }

    public void Refresh() =>
        Owner.FindBelow<Picture>()!.Sprite = GameContext.Get<ISoundSettingsService>().MusicOn ? m_SoundsOnImage : m_SoundsOffImage;

    public void OnSoundsClicked()
    {
        Tessik.ToogleAudio();
        Refresh();
        // The button is built with no sound of its own, so the click is played here; after
        // Deinitialize the frontend is null and nothing plays.
        m_Frontend?.PlayButtonClicked();
    }

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) => Refresh();
}
