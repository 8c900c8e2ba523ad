/*
 * Plays a clip through a voice and fades it in and out. Play and Stop set the direction, and
 * Advance moves the fade between 0 and 1 by unscaled time, so fades ignore the game's time scale.
 * Without a voice the state still changes, silently.
 */
namespace Dravik.Engine;

public enum AudioChannel
{
    Music,
    Effect,
    Interface,
}

/// <summary>A clip on a channel, which can be played again and again.</summary>
public sealed class Audio
{
    private readonly SoundManager manager;
    private readonly IAudioVoice? voice;
    private readonly float fadeInSeconds;
    private float volume;
    private float fade;

    internal Audio(SoundManager manager, IAudioVoice? voice, AudioChannel channel, bool loop)
    {
        (this.manager, this.voice, Channel, Loop) = (manager, voice, channel, loop);
        fadeInSeconds = FadeOutSeconds = channel == AudioChannel.Music ? 1 : 0;
    }

    public AudioChannel Channel { get; }

    public bool Loop { get; }

    /// <summary>Started, and not stopped since.</summary>
    public bool IsOn { get; private set; }

    public float FadeOutSeconds { get; set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play(float targetVolume)
    {
        (volume, IsOn, fade) = (targetVolume, true, fadeInSeconds > 0 ? 0 : 1);
        // Set before the voice starts, so that it does not begin at the gain of an earlier play.
        ApplyGain();
        voice?.Play(Loop);
    }

    public void Stop()
    {
        IsOn = false;
        // At fade 0 Advance would never reach its fade-out branch, so the voice must be stopped
        // here.
        if (FadeOutSeconds <= 0 || fade == 0)
            Silence();
    }

    /// <summary>
    /// Heard from the next Advance that applies the gain.
    /// </summary>
    public void SetVolume(float targetVolume) => volume = targetVolume;

    internal void Advance()
    {
        // The fade-out starts from the current level: at 0.5 with FadeOutSeconds 1 it lasts half a
        // second.
        if (IsOn && fade < 1)
            fade = Math.Min(1, fade + Time.UnscaledDeltaTime / fadeInSeconds);
        else if (!IsOn && fade > 0 && (fade -= Time.UnscaledDeltaTime / FadeOutSeconds) <= 0)
            Silence();
        if (fade > 0)
            ApplyGain();
    }

    internal void Release() => voice?.Dispose();

    private void Silence()
    {
        fade = 0;
        voice?.Stop();
    }

    private void ApplyGain() => voice?.Gain = volume * fade * manager.VolumeOf(Channel);
}
