/*
 * Opens the default playback device for mono float samples and lets SDL pull them from a mixer
 * through a native callback. The game thread adds sounds with Play, while Feed drains the same
 * mixer, which it finds through a GC handle. That handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the sound card from a <see cref="Mixer"/>. Where there is no sound card, it is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    public Speaker()
    {
        LinuxNoise.SilenceAlsa();
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));

        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(Sound sound)
    {
        // Without a stream nothing calls Fill, so added voices would pile up.
        if (stream is not null)
            mixer.Play(sound);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback still reads the handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Runs on the sound card's thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int Block = 256;
        var samples = stackalloc float[Block];
        // Rounds up to whole blocks of 1024 bytes, so a request for 1500 bytes gets 2048.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
