/*
 * Two view names share one Build, which differs only in the store button and the layout's height.
 * Each button handler opens its window or messages the host, and then calls EventHomeClick for the
 * click sound and the log entry.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The module's optional front page, with or without a way into the store.</summary>
public sealed class QXSingleHomeView : Component
{
    public void PlayButtonClick()
    {
        WindowManagerV2.ShowScreen<QXHomeDataConnect>(QXViewConst.StageSelection);
        EventHomeClick("play");
    }

    public void SettingButtonClick()
    {
        MessageToNativeBridge.SendMessageToNative("unity_show_setting", null);
        // The host gets the message and shows its own settings. The module's screen is only for
        // running without one.
        if (!ModuleHost.IsPresent)
            WindowManagerV2.ShowScreen<DravikSetting>(DravikSetting.ViewName);
        EventHomeClick("settings");
    }

    public void StoreButtonClick()
    {
        // The dialog is returned by the call that opens it, so its origin can only be set
        // afterwards.
        WindowManagerV2.ShowDialog<QXStoreView>(QXViewConst.Store).place = "home";
        EventHomeClick("store");
    }

    [View(QXViewConst.SingleHome)]
    internal static Node BuildWithStore() => Build(withStore: true);

    [View(QXViewConst.HomeWithoutStoreEntrance)]
    internal static Node BuildWithoutStore() => Build(withStore: false);

    private static Node Build(bool withStore)
    {
        var home = new QXSingleHomeView();
        // Without the store button the column moves down 24 units into the free space: the play
        // button goes from -166 to -190. The settings button is pinned to the corner and stays.
        var lift = withStore ? 0 : -24;
        var screen = FillTemplates.Screen().Holding(
            Kit.Picture("logo", ModuleArt.Sprite("qx_logo")).At(0, 232 + lift),
            Kit.Box("motto", Theme.Lip(ModuleArt.Tone), 236, 32).At(0, 142 + lift)
                .Holding(Kit.Label("Text", "ONE ROAD, EVERY TILE", 15, Color.White)),
            Kit.Picture("board", "Atlas/HouseAds/fill").Sized(212).Rotated(-5).At(0, 2 + lift),
            Kit.RoundButton("settingButton", Icon.Settings, ModuleArt.Tone).TopLeft(14, 16).OnClick(home.SettingButtonClick),
            Kit.Button("playButton", "PLAY", Theme.Go, 260, 72, Icon.Play).At(0, -166 + lift).OnClick(home.PlayButtonClick));
        if (withStore)
            screen.Add(Kit.Button("storeButton", "STORE", Theme.Reward, 180, 54, Icon.Hint).At(0, -248))
                .OnClick(home.StoreButtonClick);
        return screen.With(home);
    }

    private static void EventHomeClick(string placement)
    {
        QXSoundManager.Instance.PlayClickSuccess();
        EventLogger.Instance.LogEvent("home_click", "home_click_keyinfo", placement);
    }
}
