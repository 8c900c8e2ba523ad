namespace Dravik.Engine;

/// <summary>The run's sounds, by id. Without a device or a clip everything works the same, in silence.</summary>
public sealed class SoundManager
{
    private readonly List<Audio> audios = [];
    private readonly Run run;

    internal SoundManager(Run run) => this.run = run;

    public float GlobalVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public float EffectsVolume { get; set; } = 1;

    /// <summary>Makes a new audio and starts it. Music fades in and out over a second, and stops the music before it.</summary>
    public int Play(AudioClip? clip, AudioChannel channel, float volume, bool loop)
    {
        if (channel == AudioChannel.Music)
            StopAllMusic(0);
        audios.Add(new Audio(this, clip == null ? null : run.Platform.Audio?.Open(clip), channel, loop));
        audios[^1].Play(volume);
        return audios.Count - 1;
    }

    public Audio? Find(int id) => audios.ElementAtOrDefault(id);

    /// <summary>A time above 0 becomes each music's fade-out time; otherwise each keeps its own.</summary>
    public void StopAllMusic(float fadeOutSeconds)
    {
        foreach (var music in audios.Where(audio => audio.Channel == AudioChannel.Music))
        {
            if (fadeOutSeconds > 0)
                music.FadeOutSeconds = fadeOutSeconds;
            music.Stop();
        }
    }

    /// <summary>Stops and forgets every audio.</summary>
    public void Reset()
    {
        audios.ForEach(audio => audio.Release());
        audios.Clear();
    }

    internal void Advance()
    {
        foreach (var audio in audios)
            audio.Advance();
    }

    internal float VolumeOf(AudioChannel channel) =>
        (run.IsPaused ? 0 : GlobalVolume)
        * channel switch { AudioChannel.Music => MusicVolume, AudioChannel.Effect => EffectsVolume, _ => 1 };
}
