namespace Parlour.Engine.Audio;

/// <summary>
/// Plays effects and music by name. Until a device connects, names are checked but nothing is rendered or mixed.
/// </summary>
public static class Sounds
{
    private static readonly Lazy<SoundLibrary> Library = new(() => new SoundLibrary());
    private static readonly Dictionary<SoundRecipe, Task<Clip>> Clips = [];

    // Not the game's source of chance: a run must not depend on whether anybody can hear it.
    private static readonly Random Variety = new(1);

    private static Mixer? _mixer;
    private static Sound? _music;

    /// <summary>Raised with the name of every effect that is played while effects are not muted.</summary>
    public static event Action<string>? Played;

    /// <summary>The volume of an effect that is played without one of its own, 0 to 1.</summary>
    public static float EffectsVolume { get; set; } = 1;

    public static float MusicVolume { get; set => SetLevel(ref field, value); } = 1;

    /// <summary>Scales effects and music alike.</summary>
    public static float MasterVolume { get; set => SetLevel(ref field, value); } = 1;

    public static bool EffectsMuted { get; set => SetLevel(ref field, value); }

    /// <summary>Muted music waits, and goes on from the same place.</summary>
    public static bool MusicMuted { get; set => SetLevel(ref field, value); }

    /// <summary>The music set that is playing, or null.</summary>
    public static string? CurrentMusic { get; private set; }

    /// <summary>Called by the host once it has a sound device; the device reads from the mixer that is returned.</summary>
    public static Mixer Connect()
    {
        _mixer = new Mixer();
        ApplyLevels();
        StartMusic();
        return _mixer;
    }

    /// <summary>Plays an effect, or a random member of a group. An unknown name is logged as an error.</summary>
    /// <param name="volume">Takes the place of <see cref="EffectsVolume"/>.</param>
    /// <param name="pitch">Playback speed: 2 is an octave higher.</param>
    /// <returns>The sound, for stopping it; null when there is nothing to hear.</returns>
    public static Sound? Play(string name, float? volume = null, float pitch = 1, bool loop = false)
    {
        if (Pick(name) is not { } recipe || EffectsMuted)
            return null;
        Played?.Invoke(name);
        if (_mixer is null)
            return null;
        if (!Clips.TryGetValue(recipe, out var clip))
            Clips[recipe] = clip = Render(name, recipe).ContinueWith(rendered => Clip.Of(rendered.Result), TaskScheduler.Default);
        var sound = new Sound(clip, volume ?? EffectsVolume, pitch, loop);
        _mixer.Add(sound);
        return sound;
    }

    /// <summary>Plays a random member of a group; a single sound counts as a group of one.</summary>
    public static Sound? PlayGroup(string group, float? volume = null) => Play(group, volume);

    /// <summary>Loops a piece of the named set in place of the current music. Asking for the current set changes nothing.</summary>
    public static void PlayMusic(string set)
    {
        if (set == CurrentMusic)
            return;
        CurrentMusic = set;
        StartMusic();
    }

    private static void StartMusic()
    {
        _music?.Stop();
        _music = null;
        if (CurrentMusic is null || Pick(CurrentMusic) is not { } recipe || _mixer is null)
            return;
        _music = new Sound(Render(CurrentMusic, recipe).ContinueWith(Pack, TaskScheduler.Default), 1, 1, loop: true)
        {
            IsMusic = true,
        };
        _mixer.Add(_music);
    }

    private static SoundRecipe? Pick(string name)
    {
        var recipes = Library.Value.Find(name);
        if (recipes.Count > 0)
            return recipes[Variety.Next(recipes.Count)];
        Journal.Error($"There is no sound named \"{name}\".");
        return null;
    }

    private static Task<short[]> Render(string name, SoundRecipe recipe) => Task.Run(() =>
    {
        try
        {
            return Synthesiser.Render(recipe);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Journal.Error($"The sound \"{name}\" cannot be rendered: {e.Message}");
            return [];
        }
    });

    /// <summary>
    /// A piece of music is synthesised in buffers of some megabytes for each of its minutes, which the collector would keep for the
    /// rest of the run, as nothing else at rest allocates enough to start a full collection. What plays is kept packed, in a fifth
    /// of the size or less.
    /// </summary>
    private static Clip Pack(Task<short[]> rendered)
    {
        var packed = PackedClip.Pack(rendered.Result);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return packed;
    }

    private static void SetLevel<T>(ref T setting, T value)
    {
        setting = value;
        ApplyLevels();
    }

    private static void ApplyLevels() =>
        _mixer?.SetVolumes(EffectsMuted ? 0 : MasterVolume, MusicMuted ? 0 : MasterVolume * MusicVolume);
}
