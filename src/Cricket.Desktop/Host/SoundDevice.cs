/*
 * Plays the mixer's output through an SDL audio stream on the default device. Open starts the
 * stream, and SDL then calls Feed, possibly on another thread, whenever it wants more samples.
 * Mixer.HasOutput says whether a stream is running, and Mixer.Reopen lets the device be closed and
 * opened again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cricket.Desktop;

/// <summary>Feeds the mixer to the default playback device. With no device the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesPerBlock = 1024;

    SDL_AudioStream* stream;

    public SoundDevice()
    {
        // With no sound card to find, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8, SDL_HintPriority.SDL_HINT_DEFAULT);

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        Mixer.Reopen = Reopen;
    }

    public void Dispose()
    {
        // Cleared first, so that the mixer can't ask for a new stream once this one is closed.
        Mixer.Reopen = null;
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens the device paused, so no sound comes until it is resumed.
        Mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        Mixer.HasOutput = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Reopen()
    {
        // A device that did not open is not tried again.
        if (stream is null)
            return;
        Close();
        Open();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are mixed: 1024 floats are 512 stereo frames, or 4096 bytes. A request
        // for 5000 bytes gets two blocks, 8192 bytes, and the stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerBlock * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
