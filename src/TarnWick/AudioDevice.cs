using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TarnWick.Engine.Audio;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>The default speakers. SDL's audio thread draws on the mixer as it needs samples, so nothing queues up.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>11 ms of sound: short enough for a shot to feel immediate, long enough to outlast a garbage collection.</summary>
    private const int BufferLength = 512;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no device; the game then plays in silence.</summary>
    public static AudioDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferLength}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Logger.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SoundOutput.Mixer = new();
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SoundOutput.Mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[BufferLength];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BufferLength)
        {
            int count = Math.Min(left, BufferLength);
            SoundOutput.Mixer!.Fill(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
