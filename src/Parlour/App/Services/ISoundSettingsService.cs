namespace Parlour.App.Services;

/// <summary>The player's switches for effects and music. A change is heard and saved at once.</summary>
public interface ISoundSettingsService : IService
{
    bool SfxOn { get; }

    bool MusicOn { get; }

    void SetSfxOn(bool on);

    void SetMusicOn(bool on);

    void ToggleSfx();

    void ToggleMusic();
}
