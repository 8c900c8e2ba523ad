/*
 * Builds the debug screen and keeps its text in step with the log manager. Build creates the
 * controls, and Start binds them and subscribes to the manager's update events. Toggling the type,
 * changing a filter or receiving an update leads to Refresh, which fetches the text anew for the
 * current kind and filters. The view stores no log text of its own.
 */
using VelqaUnityAdsHelper;

namespace Dravik.Game.Ads;

/// <summary>Shows the in-app ad log of one kind of ad, filtered by stage and network, or that kind's configuration.</summary>
public sealed class DebugEventLogView : Component
{
    public required Dropdown _statusDropdown, _platformDropdown;
    public required LogPane _contentText;
    public required Button _closeButton, _logButton, _configButton, _toggleTypeButton, _clearLogButton;
    public required Text adTypeText;

    private const string All = DebugEventLogManager.kAllItemKey;

    /// <summary>
    /// Must agree with the label "Type:video" that Build gives the type button, since Start doesn't
    /// set the label.
    /// </summary>
    private bool isVideo = true;

    private static DebugEventLogManager Logs => DebugEventLogManager.Instance;

    [Resource(nameof(DebugEventLogView))]
    internal static Node Build()
    {
        var screen = Kit.Screen(Theme.Hub);
        // Keeps the screen 200 below the house card in sorting order.
        screen.SortingOrder = HouseCard.Order - 200;
        screen.Add(Kit.Pill("titleBar", "title", "Ad log", 140).TopLeft(14, 19));
        var type = screen.Add(Kit.Button("typeButton", "Type:video", Theme.Reward, 140, 44).TopRight(72, 16));
        return screen.With(new DebugEventLogView
        {
            _toggleTypeButton = type,
            adTypeText = type.Label!,
            _closeButton = screen.Add(Kit.RoundButton("closeButton", Icon.Close, Theme.Alert).TopRight(14, 16)),
            _contentText = screen.Add(LogPane.Build("content").Stretched(14, 138, 14, 128)),
            _logButton = screen.Add(Kit.Button("logButton", "Log", Theme.Go, 120, 48).BottomLeft(14, 66)),
            _configButton = screen.Add(Kit.Button("configButton", "Config", Theme.Hub.Accent, 120, 48).Bottom(66)),
            _clearLogButton = screen.Add(Kit.Button("clearButton", "Clear", Theme.Alert, 120, 48).BottomRight(14, 66)),
            _statusDropdown = screen.Add(Dropdown.Build("statusDropdown", "Stage: ", 187).TopLeft(14, 78)),
            _platformDropdown = screen.Add(Dropdown.Build("platformDropdown", "Network: ", 187).TopRight(14, 78)),
        });
    }

    protected override void Start()
    {
        Logs.VideoLogUpdateEvents += Refresh;
        // Both events lead to the same Refresh, so a record of the kind not on view also redraws
        // the current one.
        Logs.InterstitialLogUpdateEvents += Refresh;
        // The dropdowns get the method and not a finished list, because stages and networks are
        // added while the view is open.
        _statusDropdown.Bind(Logs.GetStatusList, Refresh);
        _platformDropdown.Bind(Logs.GetPlatformList, Refresh);
        _closeButton.Clicked += DebugEventLogController.DismissDebugView;
        // Shows all stages and networks without touching the dropdowns, so the next Refresh goes
        // back to their selection.
        _logButton.Clicked += () => ShowLog(All, All);
        // The configuration stays on view only until the next Refresh; a new ad step, for
        // instance, replaces it with the log.
        _configButton.Clicked += () => _contentText.Show(isVideo ? Logs.GetVideoConfig() : Logs.GetInterstitialConfig());
        _toggleTypeButton.Clicked += ToggleType;
        _clearLogButton.Clicked += Clear;
        Refresh();
    }

    protected override void OnDestroy()
    {
        // The manager is a singleton that outlives the view, so without this its events would keep
        // the destroyed view alive and go on calling it.
        Logs.VideoLogUpdateEvents -= Refresh;
        Logs.InterstitialLogUpdateEvents -= Refresh;
    }

    private void ToggleType()
    {
        isVideo = !isVideo;
        adTypeText.Value = "Type:" + (isVideo ? "video" : "inters");
        Refresh();
    }

    /// <summary>
    /// No Refresh is needed here, because clearing raises the update event that the view listens
    /// to.
    /// </summary>
    private void Clear()
    {
        if (isVideo)
            Logs.ClearVideoLogs();
        else
            Logs.ClearIntersLogs();
    }

    private void Refresh() => ShowLog(_statusDropdown.Selected, _platformDropdown.Selected);

    private void ShowLog(string status, string platform) =>
        _contentText.Show(isVideo ? Logs.GetVideoLogs(status, platform) : Logs.GetInterstitialLogs(status, platform));
}
