using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Parlour.Engine;
using Parlour.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Parlour.Desktop;

/// <summary>
/// The machine's default sound device, which pulls samples from the mixer on a thread of its own while there is something to hear.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 1024;

    /// <summary>
    /// The samples that the device asks for at a time: 46 ms, twice what the library would choose. Each time costs the thread a
    /// wake as well as the mixing, and on a resting screen with music playing the wakes at half this were most of what the game
    /// cost. A sound heard less than a tenth of a second after what it goes with still seems to go with it.
    /// </summary>
    private const int DevicePeriod = 2048;

    /// <summary>
    /// The silence after which the device is closed: a paused one would go on waking its thread to play silence. Over two seconds
    /// it stays open between the sounds of play, and it has long played out the last of them.
    /// </summary>
    private const int RestingSamples = 2 * Mixer.SampleRate;

    private readonly int _restingSamples;
    private readonly Lock _lock = new();
    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;
    private bool _gameIsPaused;
    private bool _hasFailed;

    /// <summary>
    /// The opening and closing, which may wait on a sound server or for the device's thread to end, away from the game's thread.
    /// It looks again after each change, so that nothing asked for meanwhile is missed.
    /// </summary>
    private Task _change = Task.CompletedTask;

    private bool _isChanging;

    private SoundDevice(Mixer mixer, int restingSamples)
    {
        (_mixer, _restingSamples) = (new GCHandle<Mixer>(mixer), restingSamples);
        _hasFailed = !Open();
    }

    /// <summary>Whether the device is open and asking for samples: none of its threads runs otherwise.</summary>
    internal bool IsPlaying
    {
        get
        {
            lock (_lock)
                return !_isChanging && _stream != null;
        }
    }

    private bool IsWanted => !_gameIsPaused && !_mixer.Target.HasRestedFor(_restingSamples);

    /// <summary>The device, open; null if there is none, and the game is then silent.</summary>
    /// <param name="restingSamples">The silence after which it closes, with nothing to be heard.</param>
    public static SoundDevice? TryOpen(int restingSamples = RestingSamples)
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DevicePeriod}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var device = new SoundDevice(Sounds.Connect(), restingSamples);
            if (!device._hasFailed)
                return device;
            device.Dispose();
        }
        Journal.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    /// <summary>
    /// Keeps the device open while the game runs and something can be heard, and closes it otherwise. Opened again, it asks for
    /// the sound that woke it from its first sample.
    /// </summary>
    public void Follow(bool gameIsPaused)
    {
        lock (_lock)
        {
            _gameIsPaused = gameIsPaused;
            if (_isChanging || _hasFailed || IsWanted == (_stream != null))
                return;
            _isChanging = true;
        }
        // On a thread of its own, as closing waits for the device's thread to end, and neither may wait for a busy pool.
        _change = Task.Factory.StartNew(Change, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Dispose()
    {
        _change.Wait();
        Close();
        _mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Change()
    {
        while (true)
        {
            bool isWanted;
            lock (_lock)
            {
                isWanted = IsWanted;
                if (_hasFailed || isWanted == (_stream != null))
                {
                    _isChanging = false;
                    return;
                }
            }
            if (!isWanted)
                Close();
            else if (!Open())
            {
                lock (_lock)
                    _hasFailed = true;
                Journal.Info($"The sound device could not be opened again, and the game goes on silently: {SDL_GetError()}");
            }
        }
    }

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
            return false;
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (!SDL_ResumeAudioStreamDevice(stream))
        {
            SDL_DestroyAudioStream(stream);
            return false;
        }
        lock (_lock)
            _stream = stream;
        return true;
    }

    private void Close()
    {
        SDL_AudioStream* stream;
        lock (_lock)
        {
            stream = _stream;
            _stream = null;
        }
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>On a machine without a sound card, ALSA would fill the console with its complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    /// <remarks>The mixer clears the block itself.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    [SkipLocalsInit]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
