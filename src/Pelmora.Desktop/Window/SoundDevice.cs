using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Keeps the system's default sound output supplied from the mixer. With no output, the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;

    /// <summary>Seconds of sound kept ready: few, to feel prompt, but more when frames are slow, so as not to run dry.</summary>
    const float ShortestLead = 0.06f, LongestLead = 0.2f;

    readonly SDL_AudioStream* stream;
    readonly float[] samples = new float[(int)(LongestLead * AudioClip.SampleRate) * Channels];

    public SoundDevice()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(float frameSeconds)
    {
        if (stream is null)
            return;
        var wanted = (int)(Math.Clamp(frameSeconds * 3, ShortestLead, LongestLead) * AudioClip.SampleRate) * Channels;
        var missing = wanted - Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float);
        if (missing <= 0)
            return;
        AudioMixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>With no sound card, ALSA would fill the terminal with complaints; the log has the gist.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
