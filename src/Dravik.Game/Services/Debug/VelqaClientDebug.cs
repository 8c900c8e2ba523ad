/*
 * Runs the debug overlay: an entrance button that also shows the frame rate, and a page with facts
 * and actions about the current user. AttachDebug creates the overlay, and either the finger
 * gesture in Update or ShowDebugEntrance makes the entrance visible. A click on it opens the page,
 * and the page's buttons do their work and mostly end in updateUserInfo, which rewrites the whole
 * text. The user is read from the cache each time, not held here.
 */
using VelqaUnityAdsHelper;
using VelqaUnityToast;

namespace Dravik.Game.Services;

/// <summary>A hidden page about the current user. Twelve quick taps with three fingers show its entrance.</summary>
public sealed partial class VelqaClientDebug : Component
{
    public const string SceneName = "debug-overlay";

    private const int SecretFingers = 3;
    private const int SecretTaps = 12;
    private const double LabelInterval = 0.8;

    public bool enable;
    public required Button debugEntrance;
    public required Text debugEntranceText;
    public required Node debugPage;
    public required Text userInfoText;
    public required Button changeToM;
    public required Button changeToG;
    public required Button changeToL;
    public required Button deleteUser;
    public required Button adsLog;
    public required Button changeGroupButton;
    public required Button close;
    public required InputField changeGroupNumInputField;

    private int frames;
    private double lastLabelTime;

    /// <summary>
    /// Looked up at each use, so the text follows the cache if it takes on another user.
    /// </summary>
    private static VelqaUser User => VelqaUserInfoCache.Instance.CurrentUser;

    /// <summary>
    /// Instantiates a new overlay at each call, without a look for an existing one.
    /// </summary>
    public static void AttachDebug(bool enable) => Template.At(nameof(VelqaClientDebug))
        .Instantiate(Run.Current.Root, nameof(VelqaClientDebug)).Require<VelqaClientDebug>().enable = enable;

    public static void ShowDebugEntrance()
    {
        // Without an overlay nothing happens. The chained assignment sets the flag and shows the
        // button together.
        if (Scenes.Find<VelqaClientDebug>() is { } overlay)
            overlay.enable = overlay.debugEntrance.Node.Active = true;
    }

    /// <summary>
    /// Keeps the overlay when another scene loads, as BuildScene relies on.
    /// </summary>
    protected override void Awake() => Node.Persistent = true;

    protected override void Start()
    {
        debugEntrance.Clicked += showDebugPage;
        changeToM.Clicked += onClickChangeToM;
        changeToG.Clicked += onClickChangeToG;
        changeToL.Clicked += onClickChangeToL;
        deleteUser.Clicked += onClickDeleteUser;
        adsLog.Clicked += onClickAdsLog;
        changeGroupButton.Clicked += onClickChangeGroupBtn;
        close.Clicked += onClickClose;
        // Set one frame back, so the first interval covers the first counted frame as well.
        lastLabelTime = Time.RealSeconds - Time.UnscaledDeltaTime;
        updateUserInfo();
    }

    protected override void Update()
    {
        if (PointerInput.TouchCount == SecretFingers)
        {
            for (var i = 0; i < SecretFingers; i++)
            {
                // All three fingers must stand at exactly twelve taps; the first one that differs
                // ends this Update. Once shown, the entrance is not hidden again here.
                if (PointerInput.TapCount(i) != SecretTaps)
                    return;
            }
            debugEntrance.Node.Active = true;
        }
        CountFrame();
    }

    private void CountFrame()
    {
        frames++;
        var elapsed = Time.RealSeconds - lastLabelTime;
        // Waits for at least 0.8 s, then divides by the time that really passed: 48 frames in 0.8
        // s give "Debug-60". Count and start time are reset together, so each figure covers its
        // own interval.
        if (elapsed < LabelInterval)
            return;
        debugEntranceText.Value = $"Debug-{frames / elapsed:0}";
        (frames, lastLabelTime) = (0, Time.RealSeconds);
    }

    /// <summary>
    /// An empty appendix leaves out the two message lines. A call without one therefore clears an
    /// earlier message.
    /// </summary>
    private void updateUserInfo(string appendix = "") => userInfoText.Value = string.Join('\n',
    [
        "\tUser ID:   \t" + User.user_id,
        "\tUser Type: \t" + User.ut,
        "\tClient Name: " + VelqaAPIBaseHelper.velqa_client_name,
        "\tApp Version: " + DravikApp.Version,
        "    Custom Group:" + User.custom_group,
        "    Server: Slydex Car",
        .. appendix.Length > 0 ? ["\tMessage", "\t" + appendix] : Array.Empty<string>(),
    ]);

    private void showDebugPage()
    {
        Log.Info("onClickDebugEntrance");
        debugPage.Active = true;
        // Refreshed at each opening, because the user may have changed while the page was hidden.
        updateUserInfo();
    }

    private void onClickChangeToM() => changeUT("m", nameof(onClickChangeToM));

    private void onClickChangeToG() => changeUT("g", nameof(onClickChangeToG));

    private void onClickChangeToL() => changeUT("l", nameof(onClickChangeToL));

    private void changeUT(string type, string logLine)
    {
        Log.Info(logLine);
        // The match is exact, with upper and lower case distinct. For a user of type "g", To G
        // writes a message on the page, while To M raises the toast and leaves the type as it is.
        if (User.ut == type)
            updateUserInfo($"Aready {type} User");
        else
            UnityToast.Instance.ShowToastActivity(UnityToastPosition.Center);
    }

    private void onClickDeleteUser()
    {
        Log.Info(nameof(onClickDeleteUser));
        // Deletes first and redraws second, so the page shows what the cache gives afterwards.
        VelqaUserInfoCache.Instance.DeleteUserFromDevice();
        updateUserInfo("User Delete, Please Reset things like IDFA");
    }

    private void onClickAdsLog()
    {
        Log.Info(nameof(onClickAdsLog));
        DebugEventLogController.ShowDebugView();
        // The page closes so that it does not stay open behind the ad log.
        onClickClose();
    }

    private void onClickChangeGroupBtn()
    {
        Log.Info(nameof(onClickChangeGroupBtn));
        // Matches a text of exactly one character from 1 to 4: "3" gives "group_3", while an empty
        // field, null or "5" leads to the hint below.
        if (changeGroupNumInputField.Value is [>= '1' and <= '4'] number)
        {
            VelqaDeviceCommonInfoFetcher.SetUmengChannelString("group_" + number);
            updateUserInfo("The device is now in group_" + number);
        }
        else
            updateUserInfo("Type a group from 1 to 4 first");
    }

    /// <summary>
    /// Hides the page only; the entrance stays, so the page can be opened again.
    /// </summary>
    private void onClickClose() => debugPage.Active = false;
}
