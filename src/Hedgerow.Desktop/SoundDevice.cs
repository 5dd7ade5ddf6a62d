using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>Feeds the mixer to the default sound device, from SDL's own thread, so a slow frame cannot make it crackle.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    GCHandle<Mixer> handle;
    readonly SDL_AudioStream* stream;

    SoundDevice()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    /// <summary>Seeded apart from the world's random numbers, so that what is heard never changes what happens.</summary>
    public Mixer Mixer { get; } = new Mixer();

    /// <returns>Null where there is no device; the game then runs silent.</returns>
    public static SoundDevice? Open(Log log)
    {
        var device = new SoundDevice();
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        log.Info($"No sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 256;
        var samples = stackalloc float[Block];
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
