using SDL;
using static SDL.SDL3;

namespace Driftwake.Desktop;

/// <summary>Queues the mixer's sound on the default device, a few ticks ahead of what is heard. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerTick = Mixer.FramesPerTick * Channels * sizeof(float);
    private const int CushionTicks = 2;
    private const int MostTicksQueued = 5;

    private static readonly float[] Cushion = new float[CushionTicks * Mixer.FramesPerTick * Channels];

    private readonly SDL_AudioStream* stream;

    public Speaker(ILog log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        using (new QuietStandardError())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream == null)
            log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Queue(ReadOnlySpan<float> tick)
    {
        if (stream == null)
            return;

        // The device's clock and ours drift apart. Silence rebuilds the cushion when it has run dry, and a tick is
        // dropped when the delay would pass 100 ms.
        int queued = SDL_GetAudioStreamQueued(stream);
        if (queued == 0)
            Put(Cushion);
        if (queued < MostTicksQueued * BytesPerTick)
            Put(tick);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
    }
}
