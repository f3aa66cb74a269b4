namespace Parlour.Games.DrawLines.Menus;

/// <summary>The volumes of music and effects, by number. The first instance outlives its scene, and later ones remove themselves.</summary>
public sealed class AudioSources : Component
{
    public const int Music = 0;
    public const int Effects = 1;

    public static AudioSources? audioSourcesInstance { get => field.OrNull(); private set; }

    public float this[int source]
    {
        get => source == Music ? Sounds.MusicVolume : Sounds.EffectsVolume;
        set
        {
            if (source == Music)
                Sounds.MusicVolume = value;
            else
                Sounds.EffectsVolume = value;
        }
    }

    protected override void OnWake()
    {
        audioSourcesInstance ??= this;
        if (audioSourcesInstance == this)
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }
}
