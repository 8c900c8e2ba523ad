/*
 * Checks the ad debug log from recording to display: the saved switch that allows recording, the
 * hidden way into the view, and the view's filters. The tests write events straight to the log
 * manager and read them back as text or as the rows on screen. Each test has its own game, since
 * the manager is reached through a shared Instance.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;
using VelqaInterstitialAds;
using VelqaUnityAdsHelper;
using VelqaVideoAds;

namespace Dravik.Tests.Ads;

public class AdDebugLogTests
{
    private static DebugEventLogManager Logs => DebugEventLogManager.Instance;

    [Fact]
    public void Nothing_is_recorded_until_the_saved_switch_is_on()
    {
        using var game = TestGame.Empty();
        Logs.videoEvent_didRequest(VelqaVideoAdType.fb_an, "a");
        Assert.Empty(Logs.GetVideoLogs("all", "all"));

        DebugEventLogManager.EnableDebugLog();
        // The switch is turned on before the restart and must survive it. The expected text holds
        // only the second event, which shows that the first was dropped and not kept for later.
        game.QuitAndRestart();
        Logs.videoEvent_didClose(VelqaVideoAdType.fb_an, "a", true);

        Assert.Equal(
            "<color=White>2026-03-10 09:00:00:033: Video: Close, fb_an, a reward:True</color>\n\n",
            Logs.GetVideoLogs("all", "all"));
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.6, false)]
    public void Only_rapid_taps_on_the_settings_ribbon_open_the_view(double gap, bool opens)
    {
        using var game = TestGame.Empty();
        WindowManagerV2.ShowScreen<DravikSetting>(DravikSetting.ViewName);

        // Both cases make ten taps, so the gap alone decides: 0.2 s opens the view and 0.6 s does
        // not.
        for (var i = 0; i < 10; i++)
        {
            game.Wait(gap);
            game.Tap("ribbon");
        }

        Assert.Equal(opens, game.Shows("DebugEventLogView"));
    }

    [Fact]
    public void The_view_filters_switches_and_clears_while_records_arrive()
    {
        using var game = TestGame.Empty();
        DebugEventLogController.ShowDebugView();
        DebugEventLogController.ProvidePrettyPrintInterstitialConfigJson("{\n  \"api_key\": \"hush\"\n}");
        game.Step();
        Logs.videoEvent_didResponse(VelqaVideoAdType.fb_an, "a", "");
        Logs.videoEvent_didResponse(VelqaVideoAdType.admob, "b", "No fill.");
        Logs.InterstitialEvent_AdLoaded(WimrInterstitialAdPlatform.fb_an, "c", "");
        VelqaAdDebug.LogVideoManager("hi");

        // Makes the taps, lets one step pass and returns the filled rows. Rows starting with "2"
        // begin with a time such as "2026-03-10 09:00:00:033: ", which is 25 characters long and
        // is cut off.
        List<string> After(params string[] taps)
        {
            Array.ForEach(taps, game.Tap);
            game.Step();
            var rows = game.Find<RecyclingList>()!.ShownItems.Select(row => row.Require<Text>().Value);
            return [.. rows.Where(row => row != "").Select(row => row.StartsWith('2') ? row[25..] : row)];
        }

        // An empty error text reads as LoadOK for a video. The error of a failed load takes a row
        // of its own.
        Assert.Equal(["Video: LoadOK, fb_an, a", "Video: LoadFailed, admob, b", "No fill."], After());
        Assert.Equal(["Video: LoadOK, fb_an, a"], After("platformDropdown", "fb_an"));
        // The message may be spread over several rows, so they are joined before comparing.
        Assert.Equal("Video: [VelqaAdLog:VideoManager]: hi", string.Concat(After("statusDropdown", "DEBUG")));
        Assert.Empty(After("clearButton"));
        // The interstitial record is still there although the list of videos was cleared before.
        Assert.Equal(["Interstitial: LoadFailed, ", "fb_an, c"], After("typeButton", "logButton"));
        // The key went in as "hush" and must be shown masked.
        Assert.Equal(["{", "  \"api_key\": \"***\"", "}"], After("configButton"));
        game.Tap("closeButton");
        Assert.False(game.Shows("DebugEventLogView"));
    }
}
