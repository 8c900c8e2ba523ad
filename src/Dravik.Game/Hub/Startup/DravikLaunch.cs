/*
 * Starts the app from the main scene: Awake prepares the shared holders, listens for the login,
 * runs GameSetup and shows the loading view. The first login then stores a confirmation key and
 * logs it, and DravikLoading reads that key to decide whether it may hurry to the home view.
 */
using System.Globalization;
using Dravik.Game.Parking;
using Dravik.Game.Services;
using ZUV;

namespace Dravik.Game.Hub;

/// <summary>The first object of the main scene: it prepares the shared services and opens the loading view.</summary>
public sealed class DravikLaunch : Component
{
    public const string UserModeConfirmedKey = "ZRV_UserMode_Confirmed";

    private DateTime m_LoginBeginTime;

    protected override void Awake()
    {
        AdvancedPlayerPrefs.Init();
        InstanceHolder.Init();
        PlayingManager.getInstance();
        // Added before StartSetup adds its own login handler. Handlers run in the order they were
        // added, so the key is stored before the loading view checks it.
        VelqaAppLaunchControl.Instance.LoginSuccess += ConfirmUserMode;
        VelqaAppLaunchControl.Instance.ReLoginSuccessOnChannelChanged += ConfirmUserMode;
        // Taken before setup starts, so the logged time includes the setup.
        m_LoginBeginTime = Time.UtcNow;
        GameSetup.StartSetup();
        WindowManagerV2.ShowScreen<DravikLoading>(DravikLoading.ViewName);
        TramlexBehaviorEventsHelper.LogAppLaunch();
    }

    protected override void Start() => this.After(0.2f, Zuv_AdsManage.LoadBanner);

    protected override void OnDestroy()
    {
        VelqaAppLaunchControl.Instance.LoginSuccess -= ConfirmUserMode;
        VelqaAppLaunchControl.Instance.ReLoginSuccessOnChannelChanged -= ConfirmUserMode;
    }

    private void ConfirmUserMode()
    {
        // A missing key reads as 0, so the events below are logged for the first login and not
        // again while the key is stored.
        if (PlayerPrefs.GetInt(UserModeConfirmedKey) != 0)
            return;
        PlayerPrefs.SetInt(UserModeConfirmedKey, 1);
        var logger = EventLogger.Instance;
        var mode = $"{logger.UTString()}_{AppsFlyerDataManager.Instance.AFChannel}";
        // Cut to whole seconds, so 3.9 becomes "3", and written the same way in every locale.
        var seconds = ((int)(Time.UtcNow - m_LoginBeginTime).TotalSeconds).ToString(CultureInfo.InvariantCulture);
        logger.LogEvent("usermode_confirmed", "mode", mode, "dravik_AppsFlyer_usermode_confirmed_Key");
        logger.LogEvent("usermode_confirmed_time", "time_since_launch", seconds, "dravik_AppsFlyer_usermode_confirmed_time_Key");
        TramlexBehaviorEventsHelper.LogUserModeConfirmed(mode);
    }
}
