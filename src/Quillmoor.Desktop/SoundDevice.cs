/*
 * Opens an SDL audio stream whose callback, Feed, pulls sound from the mixer whenever the device
 * needs more. The mixer reaches the callback as a GCHandle, so the handle must outlive the stream.
 * Open comes before any sound is heard; if it finds no device, the stream stays null and pausing
 * does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Feeds the default playback device from the engine's mixer.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int FramesPerPush = 512;

    readonly AudioMixer mixer = new();
    SDL_AudioStream* stream;
    GCHandle<AudioMixer> handle;

    /// <summary>With no device there is no mixer either, and the game plays on in silence.</summary>
    public void Open()
    {
        // Must come before the audio subsystem starts, since that is when ALSA looks for a card.
        QuietenAlsa();
        handle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(handle));
        }
        // Covers both failures: the subsystem did not start, or it did and no stream could be
        // opened.
        if (stream is null)
        {
            Console.Error.WriteLine("Quillmoor: no sound device was found; playing in silence.");
            return;
        }
        AudioMixer.Output = mixer;
        // SDL opens the device paused, so without this call Feed would not be asked for sound.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The order matters: the stream goes first, which ends the calls to Feed, and only then
        // the handle and the mixer that Feed uses.
        AudioMixer.Output = null;
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
        mixer.Dispose();
    }

    /// <summary>Finding no sound card, ALSA prints a page about its configuration that is of no use to a player.</summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<nint, int>)setHandler)((nint)(delegate* unmanaged<void>)&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var frames = stackalloc Vector2[FramesPerPush];
        // Pushes whole blocks, rounding up: with 8 bytes a frame a block is 4096 bytes, so a wish
        // for 5000 gets 8192. The surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= FramesPerPush * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(frames, FramesPerPush));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesPerPush * sizeof(Vector2));
        }
    }
}
