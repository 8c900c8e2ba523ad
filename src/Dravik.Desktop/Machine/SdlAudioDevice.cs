/*
 * Plays clips through SDL, with one audio stream for each voice bound to a single playback device.
 * A clip that plays once is queued whole by Play, whereas a loop only notes its position there and
 * is filled piece by piece by Feed. The main loop must therefore go on calling Feed, or a loop
 * runs dry once its queued bytes are played.
 */
namespace Dravik.Desktop;

/// <summary>The default speaker. Each voice is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudioDevice(SDL_AudioDeviceID device) : IAudioDevice, IDisposable
{
    /// <summary>
    /// A disposed voice stays in the list; its null loop position makes Feed return before it
    /// touches the stream.
    /// </summary>
    private readonly List<Voice> voices = [];

    /// <summary>Null when the machine has no sound.</summary>
    public static SdlAudioDevice? Open() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
        && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is var id && id != 0
            ? new SdlAudioDevice(id)
            : null;

    public IAudioVoice Open(AudioClip clip)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        // Input and output formats are the same, so the stream itself converts nothing.
        var stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, stream);
        voices.Add(new Voice(stream, clip));
        return voices[^1];
    }

    /// <summary>Keeps the loops going; call it every frame.</summary>
    public void Feed()
    {
        foreach (var voice in voices)
            voice.Feed();
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    private sealed class Voice(SDL_AudioStream* stream, AudioClip clip) : IAudioVoice
    {
        /// <summary>A few seconds: enough to play on while a dragged window holds the main thread.</summary>
        private const int QueuedBytes = 1 << 18;

        private SDL_AudioStream* stream = stream;
        /// <summary>
        /// The byte offset in the clip of the next piece to queue; null while nothing loops.
        /// </summary>
        private int? loopPosition;

        public float Gain { set => SDL_SetAudioStreamGain(stream, value); }

        public void Play(bool loop)
        {
            Stop();
            // An empty clip must not loop, as Feed takes a remainder by its length.
            if (loop && !clip.Samples.IsEmpty)
            {
                loopPosition = 0;
                return;
            }
            Queue(clip.Samples.Span);
            // Tells SDL that no more is coming, so that the clip's end is not held back.
            SDL_FlushAudioStream(stream);
        }

        public void Stop()
        {
            loopPosition = null;
            SDL_ClearAudioStream(stream);
        }

        public void Feed()
        {
            if (loopPosition is not { } start || SDL_GetAudioStreamQueued(stream) >= QueuedBytes)
                return;
            // One piece at most is queued in a call. A clip of 300,000 bytes gives 262,144 first,
            // then the other 37,856, and the position wraps to 0.
            var length = Math.Min(QueuedBytes, clip.Samples.Length - start);
            Queue(clip.Samples.Span.Slice(start, length));
            loopPosition = (start + length) % clip.Samples.Length;
        }

        public void Dispose()
        {
            loopPosition = null;
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        private void Queue(ReadOnlySpan<byte> samples)
        {
            fixed (byte* bytes = samples)
                SDL_PutAudioStreamData(stream, (nint)bytes, samples.Length);
        }
    }
}
