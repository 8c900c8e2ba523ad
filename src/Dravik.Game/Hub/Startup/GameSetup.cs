/*
 * Sets up the services shared by the app and decides which scene follows the login. StartSetup, or
 * any member that goes through Current, runs RunOnce, which registers ad builders, loggers and the
 * message bus before it subscribes to the login or the native configuration. When one of those
 * reports, switchSceneWhenConfigChangedIfNeeded picks a scene name and loadScene either hands it
 * to the listeners of WillIntoMainScene or loads it.
 */
using Dravik.Game.Ads;
using Dravik.Game.Services;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace Dravik.Game.Hub;

/// <summary>Connects the log, the ads, the analytics and the native host. It runs once, when any member is first used.</summary>
public sealed class GameSetup
{
    public const string TYPE_HINT = "dravik_hint";
    public const string TYPE_RESULT_VIEW = "fill_result_view";
    public const string TYPE_SOLO_STORE = "fill_solo_store";
    public const string TYPE_SOLO_HINT_ALERT = "fill_solo_hint_alert";
    public const string TYPE_REWARD_PLACE = "RewardPlace";
    public const string TYPE_SOLO_FREE_COINS = "fill_solo_free_coins";
    public const string TYPE_SHOW_PLACE = "showPlace";

    private readonly GameSetupConfig appConfigBackup = new(nameof(GameSetupDefaultConfig));
    private Action<string?, bool>? willIntoMainScene;
    private bool hasSetup;

    /// <summary>Raised with a scene's name and the login's success. While anybody listens, the scene is not loaded.</summary>
    public static event Action<string?, bool> WillIntoMainScene
    {
        // Going through Current means that the first subscription also runs the setup if it has
        // not run yet.
        add => Current.willIntoMainScene += value;
        remove => Current.willIntoMainScene -= value;
    }

    /// <summary>
    /// Needs both the configured flag and a debug build, so the flag alone has no effect in a
    /// release build.
    /// </summary>
    public static bool InDebugMode => Current.Values.InDebugMode && Run.Current.Platform.IsDebugBuild;

    /// <summary>Chooses among several task lists; this app has only one.</summary>
    public static string AppName => "";

    public static string iOSAppId => Current.Values.iOSAppId ?? "";

    private static GameSetup Current
    {
        // The setup's own steps come back here while RunOnce is still at work; hasSetup makes that
        // inner call return at once.
        get
        {
            StartSetup();
            return Run.Current.Get<GameSetup>();
        }
    }

    private GameSetupRawConfig Values => appConfigBackup.Values;

    public static void StartSetup() => Run.Current.Get<GameSetup>().RunOnce();

    private void RunOnce()
    {
        if (hasSetup)
            return;
        // Set first, since the steps below use the holder themselves.
        hasSetup = true;
        // Reads InDebugMode, which leads through Current back to RunOnce. If hasSetup were still
        // false, this would recurse without end.
        Log.Enabled = InDebugMode;
        Log.Info("app config : " + nameof(GameSetupConfig));
        Log.Info("will start set up");
        Scenes.Spawn(nameof(MainThreadDispatcher), new MainThreadDispatcher());
        configAdsSource();
        configEventLoggers();
        buildMessageBus();
        startUnityLaunchProcessIfNeeded();
        notifySetUpCompleted();
    }

    private void configAdsSource()
    {
        // A null builder means that this kind of ad is not configured, and its helper is left
        // alone.
        if (appConfigBackup.VideoBuilder is { } video)
            VelqaVideoAdsHelper.Instance.InitializeBuilder(video);
        if (appConfigBackup.InterstitialBuilder is { } interstitial)
            VelqaInterstitialHelper.Instance.InitializeBuilder(interstitial);
        if (appConfigBackup.NativeAdsBuilder is { } native)
            VelqaNativeAdHelper.Instance.InitializeBuilder(native);
    }

    private void configEventLoggers()
    {
        if (Values.IOSEventLoggerType)
            EventLogger.Instance.AddEventLogger<IOSEventLogger>();
    }

    private void buildMessageBus()
    {
        MessageConnectUnityClient.Instance.ConnectWithCClient();
        VelqaConfigCache.Instance.RegisterAsAnObserverToReceiveNativeConfig();
        VelqaUserInfoCache.Instance.RegisterAsAnObserveToReceiveNativeUser();
        HQSound.ListenToHost();
    }

    private void startUnityLaunchProcessIfNeeded()
    {
        // Without automatic switching nothing subscribes, so WillIntoMainScene is never raised and
        // DravikLoading relies on its timeout.
        if (!Values.AutoSwitchScenes)
            return;
        // Inside a native host the reloaded configuration triggers the switch; an independent app
        // waits for its own login.
        if (!Values.ShouldStartIndependently)
        {
            VelqaConfigCache.Instance.AddConfigReLoadedObserver(switchSceneWhenConfigChangedIfNeeded);
            return;
        }
        var launch = VelqaAppLaunchControl.Instance;
        launch.LoginSuccess += switchSceneWhenConfigChangedIfNeeded;
        launch.ReLoginSuccessOnChannelChanged += switchSceneWhenConfigChangedIfNeeded;
        // A failed login skips the switchers and goes on with GoodSceneName. The false lets
        // DravikLoading proceed without a confirmed user mode.
        launch.LoginFailed += () => loadScene(Values.GoodSceneName, success: false);
    }

    private void notifySetUpCompleted()
    {
        // Sent as the last step, when the observers for the host's messages are already
        // registered.
        if (!Values.ShouldStartIndependently)
            MessageToNativeBridge.SendMessageToNative("unity_set_up_finished", null);
    }

    private void switchSceneWhenConfigChangedIfNeeded()
    {
        // Without switchers no scene is chosen and no event raised; a later login or reload calls
        // this again.
        if (VelqaConfigCache.Instance.config.switchers_config is not { } switchers)
            return;
        // A missing section counts as switched off, since null == true is false.
        var special = switchers.special_home?.enable == true;
        var harmless = switchers.harmless_style?.enable == true;
        (bool Applies, string? Scene)[] choices =
        [
            (!special, Values.MoneySceneName),
            (harmless, Values.HarmlessSceneName),
            (special && !harmless, Values.GoodSceneName),
        ];
        // The first entry that applies and has a scene name wins. With special off that is
        // MoneySceneName, even if harmless is on; with both on it is HarmlessSceneName; with
        // special alone, GoodSceneName. If none fits, the default tuple's Scene is null and
        // nothing happens.
        if (choices.FirstOrDefault(choice => choice.Applies && !string.IsNullOrEmpty(choice.Scene)).Scene is { } scene)
            loadScene(scene, success: true);
    }

    private void loadScene(string? sceneName, bool success)
    {
        // Listeners get the name even if it is null or empty. Without them, a scene is loaded only
        // if it has a name and is not the active one.
        if (willIntoMainScene != null)
            willIntoMainScene(sceneName, success);
        else if (!string.IsNullOrEmpty(sceneName) && sceneName != Scenes.ActiveName)
            Scenes.Load(sceneName);
    }
}
