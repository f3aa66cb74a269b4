namespace Parlour.App.Services;

/// <summary>Keeps the two sound switches in the player state and the mutes in step with them.</summary>
public sealed class SoundSettingsService : Component, ISoundSettingsService
{
    public bool SfxOn => GameModel.Instance._GameState.IsSoundEnabled;

    public bool MusicOn => GameModel.Instance._GameState.IsMusicEnabled;

    public void SetSfxOn(bool on)
    {
        GameModel.Instance._GameState.IsSoundEnabled = on;
        Sounds.EffectsMuted = !on;
        GameModel.Instance.Save();
    }

    public void SetMusicOn(bool on)
    {
        GameModel.Instance._GameState.IsMusicEnabled = on;
        Sounds.MusicMuted = !on;
        GameModel.Instance.Save();
    }

    public void ToggleSfx() => SetSfxOn(!SfxOn);

    public void ToggleMusic() => SetMusicOn(!MusicOn);
}
