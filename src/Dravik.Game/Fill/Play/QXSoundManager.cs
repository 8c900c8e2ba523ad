/*
 * Gives each effect a method of its own and plays them all through one helper, which passes the
 * clip name to HQSound with the same settings. The music and path methods have empty bodies, so
 * calling them changes nothing.
 */
namespace Dravik.Game.Fill;

public static class QXSoundConst
{
    public const string BGM = "bgm";
    public const string ClickSuccess = "click_success";
    public const string ClickFailed = "click_failed";
    public const string LoverConnect = "lover_connect";
    public const string GameSuccess = "game_success";
}

/// <summary>The fill game's own effects. Its music is the hub's, and drawing is silent.</summary>
public sealed class QXSoundManager : Singleton<QXSoundManager>
{
    public void PlayClickSuccess() => Play(QXSoundConst.ClickSuccess);

    public void PlayClickFailed() => Play(QXSoundConst.ClickFailed);

    public void PlayLoverConnectSound() => Play(QXSoundConst.LoverConnect);

    public void PlayCongratulationSound() => Play(QXSoundConst.GameSuccess);

    /// <summary>
    /// This clip and the two reward clips below are named in place, not in QXSoundConst, so a
    /// renamed sound has to be changed here.
    /// </summary>
    public void PlayGetRewardSound() => Play("get_reward_coins");

    public void PlayRewardAppearSound() => Play("reward_appear");

    public void PlayCollectRewardSound() => Play("reward_fly");

    public void PlayBGM() { }

    public void stopBGM() { }

    public void PlayGamePathSound(int pathCount) { }

    private static void Play(string name) => HQSound.PlaySound(name, false, 1);
}
