/*
 * Maps clip names to the ids that SoundManager gives for them, behind static methods that reach
 * one instance through the current run. Building that instance registers the host messages for
 * pausing, resuming and background music. The first request for a name loads its clip, starts it
 * on the channel of its type and stores the id. Later requests, stops and volume changes look that
 * id up again, so a name has to be played or preloaded before it can be adjusted.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Frame;

/// <summary>Plays clips by name. A name has one audio for the whole run, which every later request restarts.</summary>
public sealed class HQSound
{
    private readonly Dictionary<string, int> soundIDs = [];
    private readonly SoundManager manager = Run.Current.Sound;

    public HQSound()
    {
        Answer("VelqaUnityLaunch_IOSClientPauseUnity", () => SetPlayable(false), "Sound Pause");
        Answer("VelqaUnityLaunch_IOSClientResumeUnity", () => SetPlayable(true), "Sound Resume");
        Answer("SettingPage_ShutUpBGM", () => setMusicMute(true), "ShutUp BGM");
        Answer("SettingPage_PlayBGM", () => setMusicMute(false), "Play BGM");
    }

    public enum SoundType
    {
        Music,
        Sound,
        UISound,
    }

    private static HQSound State => Run.Current.Get<HQSound>();

    /// <summary>The first sound does this too, but a host may ask for silence before there has been one.</summary>
    public static void ListenToHost() => _ = State;

    /// <summary>The type and the loop setting are those of the first request for the name.</summary>
    public static int PlaySound(string? soundName, SoundType type, float volume, bool loop)
    {
        if (soundName == null)
            return -1;
        // For a known name only the volume of this request counts. PlaySound("a", true, 1) after
        // PlaySound("a", false, 1) restarts the same audio, still without a loop.
        if (State.soundIDs.TryGetValue(soundName, out var id))
        {
            State.manager.Find(id)?.Play(volume);
            return id;
        }
        var clip = AssetUtils.Get<AudioClip>(soundName, "Sounds");
        if (clip == null)
            Log.Fault("There is no sound " + soundName);
        return State.soundIDs[soundName] = type switch
        {
            SoundType.Music => State.manager.Play(clip, AudioChannel.Music, volume, loop),
            SoundType.Sound => State.manager.Play(clip, AudioChannel.Effect, volume, loop),
            SoundType.UISound => State.manager.Play(clip, AudioChannel.Interface, volume, false),
            _ => -1,
        };
    }

    public static int PlaySound(string? soundName, bool loop = false, float volume = 1) =>
        PlaySound(soundName, SoundType.Sound, volume, loop);

    public static int PlaySound(string? soundName, float volume, bool loop) => PlaySound(soundName, loop, volume);

    public static int PlayMusic(string? soundName, float volume, bool loop) =>
        PlaySound(soundName, SoundType.Music, volume, loop);

    public static int PlayUISound(string? name, float volume) => PlaySound(name, SoundType.UISound, volume, false);

    /// <summary>
    /// Preloading is a real first play at volume 0. It stores the id, so the next request skips the
    /// loading and restarts the audio at its own volume.
    /// </summary>
    public static void PreloadSound(string name) => PlaySound(name, false, 0);

    public static void PreloadMusic(string name) => PlayMusic(name, 0, true);

    /// <summary>
    /// A name without a stored id is looked up as -1, the same value that PlaySound returns for a
    /// null name.
    /// </summary>
    public static Audio? GetAudio(string name) => State.manager.Find(State.soundIDs.GetValueOrDefault(name, -1));

    /// <summary>
    /// The id stays stored, so a later PlaySound restarts this audio instead of loading the clip
    /// again.
    /// </summary>
    public static void StopAudio(string name) => GetAudio(name)?.Stop();

    public static void StopAllMusic(float fadeOutSeconds) => State.manager.StopAllMusic(fadeOutSeconds);

    public static void SetSingleAudioVolume(string name, float volume) => GetAudio(name)?.SetVolume(volume);

    public static void SetPlayable(bool playable) => setMute(!playable);

    /// <summary>
    /// Writes the same volume as the host's pause and resume messages, so the last call decides.
    /// Unmuting sets 1, whatever the volume was before.
    /// </summary>
    public static void setMute(bool mute) => State.manager.GlobalVolume = mute ? 0 : 1;

    public static void setSoundMute(bool mute) => State.manager.EffectsVolume = mute ? 0 : 1;

    public static void setMusicMute(bool mute) => State.manager.MusicVolume = mute ? 0 : 1;

    public static void ResetSound()
    {
        State.manager.Reset();
        // Ids have meaning only to the manager that was just reset, so both are emptied together.
        // The next request for a name loads its clip again and fixes its type and loop anew.
        State.soundIDs.Clear();
    }

    private static void Answer(string message, Action effect, string reply) =>
        MessageConnectUnityClient.Instance.AddMessageReceiver(message, _ =>
        {
            effect();
            return reply;
        });
}
