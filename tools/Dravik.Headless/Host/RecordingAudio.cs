using Dravik.Engine;

namespace Dravik.Headless;

public sealed class RecordingAudio : IAudioDevice
{
    private readonly Dictionary<string, Voice> voices = [];

    /// <summary>The name of each clip that was started, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>How loud a clip is now; 0 when it was stopped or never played.</summary>
    public float Loudness(string name) => voices.TryGetValue(name, out var voice) && voice.Playing ? voice.Gain : 0;

    public IAudioVoice Open(AudioClip clip) => voices[clip.Name] = new Voice(() => Played.Add(clip.Name));

    private sealed class Voice(Action started) : IAudioVoice
    {
        public float Gain { get; set; }

        public bool Playing { get; private set; }

        public void Play(bool loop)
        {
            Playing = true;
            started();
        }

        public void Stop() => Playing = false;

        public void Dispose() => Stop();
    }
}
