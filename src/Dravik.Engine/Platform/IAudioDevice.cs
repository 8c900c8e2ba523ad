namespace Dravik.Engine;

/// <summary>The sound output. It mixes all of its voices.</summary>
public interface IAudioDevice
{
    IAudioVoice Open(AudioClip clip);
}

/// <summary>One clip on the device.</summary>
public interface IAudioVoice : IDisposable
{
    float Gain { set; }

    /// <summary>Starts from the beginning.</summary>
    void Play(bool loop);

    void Stop();
}
