/*
 * Feeds the game's mixer to the sound card through an SDL audio stream. The constructor opens the
 * stream, SDL then calls Feed on its own thread whenever it wants more samples, and IsOn pauses or
 * resumes that flow. If opening fails the stream stays null, and setting IsOn merely records the
 * value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvik.Desktop;

/// <summary>Plays the device's mixer on the default audio device. Without one, the game is simply silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // Must come before the audio subsystem starts, since probing ALSA there is what prints the
        // messages.
        HushAlsa();
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Log.Info(stream is null ? $"No sound: {SDL_GetError()}" : $"Sound: {SDL_GetCurrentAudioDriver()}");
    }

    public bool IsOn
    {
        get;
        set
        {
            // SDL opens the device paused, which matches the initial false, so the first true is
            // what starts the sound.
            if (stream is not null && field != value)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Where there is no sound card, ALSA explains it on the console at length.</summary>
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 512;
        float* samples = stackalloc float[Chunk];
        // Counts in samples, not bytes: 5200 bytes are 1300 floats, sent as 512, 512 and 276.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            int count = Math.Min(left, Chunk);
            Device.Mixer.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
