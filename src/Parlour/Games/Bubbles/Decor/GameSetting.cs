namespace Parlour.Games.Bubbles.Decor;

/// <summary>The volume control behind a settings popup.</summary>
public sealed class GameSetting : Component
{
    public SceneObject? Popup { get; set; }

    public static void SetVolume(float volume) => Sounds.MasterVolume = volume;
}
