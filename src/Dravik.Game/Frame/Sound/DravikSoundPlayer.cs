/*
 * Plays effects and music through HQSound, each only while its switch is on. The named effect
 * methods are shorthands for PlayEffect, and two instance methods forward to static ones for
 * callers that hold an ICommonSoundPlayer. The switches are kept directly in PlayerPrefs and read
 * at each play, so a change counts from the next sound.
 */
namespace Dravik.Game.Frame;

/// <summary>The game's named sounds and its music, behind the player's two switches.</summary>
public sealed class DravikSoundPlayer : MonoSingleton<DravikSoundPlayer>, ICommonSoundPlayer
{
    /// <summary>
    /// Shared by the play and stop methods, which must name the same sound.
    /// </summary>
    private const string Horn = "Dravik_CarHorn";
    private const string GameStart = "Dravik_Game_Start";

    public static bool CanPlaySound { get => IsOn("CanPlaySound"); set => Switch("CanPlaySound", value); }

    /// <summary>
    /// Setting it only stores the choice; PlayBGM and StopBGM start and stop the music.
    /// </summary>
    public static bool CanPlayBGM { get => IsOn("CanPlayBGM"); set => Switch("CanPlayBGM", value); }

    public static void PlayButtonClick() => PlayEffect("Button_Click");

    public static void PlayStageSlide() => PlayEffect("Stage_Slide");

    public static void PlayCarMove() => PlayEffect("Car_Move");

    public static void PlayLuckDrawScroll() => PlayEffect("LuckDraw_scroll");

    public static void PlayLuckDrawGetReward() => PlayEffect("LuckDraw_get_coinsReward");

    public static void PlayCarHorn() => PlayEffect(Horn);

    public static void StopCarHorn() => HQSound.StopAudio(Horn);

    public static void PlayGameStart() => PlayEffect(GameStart);

    public static void StopGameStart() => HQSound.StopAudio(GameStart);

    public static void PlayBGM()
    {
        if (CanPlayBGM)
            HQSound.PlayMusic("Dravik_BGM", 1, true);
    }

    /// <summary>
    /// Not behind the switch, so music can still be stopped after CanPlayBGM is turned off.
    /// </summary>
    public static void StopBGM(bool fade) => HQSound.StopAllMusic(fade ? 1 : -1);

    /// <summary>Plays an effect from its beginning, unless the player has switched effects off.</summary>
    public static void PlayEffect(string name)
    {
        if (CanPlaySound)
            HQSound.PlaySound(name);
    }

    public void PlayButtonClickSound() => PlayButtonClick();

    public void PlayStageSlideSound() => PlayStageSlide();

    /// <summary>Does nothing: clips are small and load when they are first played.</summary>
    public void PreloadAndroidNativeSound() { }

    /// <summary>
    /// A key that was never saved reads as 1, so effects and music start switched on.
    /// </summary>
    private static bool IsOn(string key) => PlayerPrefs.GetInt(key, 1) > 0;

    private static void Switch(string key, bool on)
    {
        PlayerPrefs.SetInt(key, on ? 1 : 0);
        PlayerPrefs.Save();
    }
}
