/*
 * Open gets a stream from SDL and passes it to the constructor, which starts the feeder thread and
 * then resumes the device. Feed tops up the stream's queue from the mixer until Dispose sets the
 * shared closing flag.
 */
using Rigsmith.Engine.Audio;

namespace Rigsmith.Desktop;

/// <summary>
/// Feeds the mixer's sound to the audio device from a thread of its own, so that music never stalls a frame.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerBlock = 2048;
    private const int BlockBytes = FramesPerBlock * Channels * sizeof(float);
    private const int BlocksAhead = 3;
    private const int NapMilliseconds = 20;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool closing;

    private Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(mixer)) { Name = "Audio", IsBackground = true };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null without an audio device; the game is silent then.</returns>
    public static Speaker? Open(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = IClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream, mixer);

        Log.Write($"No sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        closing = true;
        // The feeder may still be using the stream, so it has to end before the stream is
        // destroyed.
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed(Mixer mixer)
    {
        // Allocated outside the loop, since stack memory is only given back when the method
        // returns.
        var block = stackalloc float[FramesPerBlock * Channels];
        while (!closing)
        {
            // A block is 2048 * 2 * 4 = 16384 bytes, so one is added only below 49152 queued. A
            // negative count is SDL's error; it naps too, instead of spinning.
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= BlocksAhead * BlockBytes)
            {
                Thread.Sleep(NapMilliseconds);
                continue;
            }

            mixer.Read(new Span<float>(block, FramesPerBlock * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
