using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Parlour.Engine;
using Parlour.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Parlour.Desktop;

/// <summary>The machine's default sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 1024;

    /// <summary>
    /// The samples that the device asks for at a time: 46 ms, twice what the library would choose. Each time costs the thread a
    /// wake as well as the mixing, and on a resting screen with music playing the wakes at half this were most of what the game
    /// cost. A sound heard less than a tenth of a second after what it goes with still seems to go with it.
    /// </summary>
    private const int DevicePeriod = 2048;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;
    private bool _isPaused = true;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixer = new GCHandle<Mixer>(Sounds.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    /// <summary>The device, paused; null if there is none, and the game is then silent.</summary>
    public static SoundDevice? TryOpen()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DevicePeriod}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SoundDevice(stream);
        Journal.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused == _isPaused)
            return;
        _isPaused = paused;
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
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
