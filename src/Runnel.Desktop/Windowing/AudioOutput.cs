using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Runnel.Desktop;

/// <summary>Feeds the default audio device from the mixer, on the device's own thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BLOCK_SAMPLES = 512;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle m_Mixer;

    private AudioOutput(AudioMixer mixer)
    {
        QuietenAlsa();
        m_Mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SAMPLE_RATE };
        m_Stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_Mixer))
            : null;
    }

    /// <summary>Starts playing; null when there is no device, and the game runs silent.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        var output = new AudioOutput(mixer);
        if (output.m_Stream is null)
        {
            Log.Warning($"No audio device: {SDL_GetError()}");
            output.Dispose();
            return null;
        }

        mixer.IsConnected = true;
        output.SetPaused(false);
        return output;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(m_Stream) : SDL_ResumeAudioStreamDevice(m_Stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        m_Mixer.Free();
    }

    /// <summary>
    /// Keeps Linux's sound library from printing to the terminal on its own, as it does for every card that it cannot
    /// find. What matters reaches the log as the game's own warning. The library stays loaded, so that the audio
    /// driver, which loads it by the same name, shares the handler.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsaError);
        }
    }

    /// <summary>The handler is variadic: the values after the format stay where the caller put them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[BLOCK_SAMPLES];
        for (; bytesNeeded > 0; bytesNeeded -= BLOCK_SAMPLES * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BLOCK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)block, BLOCK_SAMPLES * sizeof(float));
        }
    }
}
