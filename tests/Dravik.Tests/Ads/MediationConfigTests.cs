/*
 * Checks how the video and the interstitial stack read placement entries, and how the video model
 * is saved and restored. The theory gives one entry to both converters and compares platform, id
 * and cap. The facts drive the shared video helper, where InitializeBuilder has to come before
 * StartVideo, and the nested Manager shows through IsVideoReady whether a model reached it.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Headless;
using VelqaClient;
using VelqaInterstitialAds;
using VelqaUnityLaunch;
using VelqaVideoAds;

namespace Dravik.Tests.Ads;

public class MediationConfigTests
{
    private const string SavedKey = "velqa_video_local_saved_config_key";

    private static VelqaVideoAdsHelper Videos => VelqaVideoAdsHelper.Instance;

    /// <summary>
    /// An entry reads platform#id#cap. A missing cap becomes 1 for videos, but the interstitial
    /// stack drops such an entry. A cap of 0 is kept for videos and dropped for interstitials,
    /// while one that is no number, such as "two", drops the entry in both.
    /// </summary>
    [Theory]
    [InlineData("facebook#abc# 2", "fb_an abc 2", "fb_an abc 2")]
    [InlineData("admob#abc", "admob abc 1", "")]
    [InlineData("Admob#abc#2", "admob abc 2", "")]
    [InlineData("bytedance#abc#2", "", "bytedance_union abc 2")]
    [InlineData("fb_an#abc#0", "fb_an abc 0", "")]
    [InlineData("fb_an##2", "fb_an  2", "")]
    [InlineData("fb_an#abc#2#x", "fb_an abc 2", "")]
    [InlineData("count#abc#2", "", "")]
    [InlineData("6#abc#2", "", "")]
    [InlineData("admob#abc#two", "", "")]
    [InlineData(null, "", "")]
    public void Each_stack_reads_a_placement_entry_by_its_own_rule(string? entry, string asVideo, string asInterstitial)
    {
        var video = VelqaVideoAdConfigConvert
            .toInitializationModel(new() { sdk_config = new(), placement_config = new() { global = [entry] } })!
            .GetPlacementModel("global")!.placementIdModels;
        var interstitial = VelqaInterstitialInitializationModel
            .ConvertFrom(VelqaInterstitialConfigModel.From(new() { placement_config = new() { global = [entry] } })!)
            .GetPlacementModel("global")!.PlacementIdsArray;

        // An empty list concatenates to "", so an expected "" means that no id came out of the
        // entry.
        Assert.Equal(asVideo, string.Concat(video.Select(id => $"{id.platform} {id.placementId} {id.cap}")));
        Assert.Equal(asInterstitial, string.Concat(interstitial.Select(id => $"{id.Platform} {id.PlacementId} {id.Cap}")));
    }

    [Fact]
    public void The_video_model_is_saved_whole_and_starts_the_next_run_without_showing_its_key()
    {
        using var game = TestGame.Empty();
        var section = new VelqaVideoAdsConfig
        {
            sdk_config = new() { facebook = new() { api_key = "hush" } },
            placement_config = new() { negative = ["unity#a", "fb_an#b#3"] },
        };
        Videos.InitializeBuilder<Manager>();
        Videos.StartVideo(VelqaVideoAdConfigConvert.toInitializationModel(section));
        Assert.DoesNotContain("hush", string.Concat(game.Platform.Log));
        Assert.Contains("""{"platform":7,"placementId":"b","cap":3}""", PlayerPrefs.GetString(SavedKey));

        game.Step();
        game.Restart();
        Videos.InitializeBuilder<Manager>();
        // Null leaves the saved text as the only source, so the key and the orders checked below
        // must have survived the restart.
        Videos.StartVideo(null);

        Assert.True(Videos.IsVideoReady("global", "shop", false));
        Assert.Equal("hush", Videos.ConfigModel!.SDKs!.GetSDKConfig(VelqaVideoAdType.fb_an)!.api_key);
        // Orders count from 1: unity#a comes first, so b is 2. An id that the placement does not
        // list gives -1.
        Assert.Equal(2, Videos.ConfigModel.GetPlacementIdOrder("negative", "b"));
        Assert.Equal(-1, Videos.ConfigModel.GetPlacementIdOrder("global", "b"));
        Assert.DoesNotContain("hush", string.Concat(game.Platform.Log) + DebugEventLogManager.Instance.GetVideoConfig());
    }

    [Fact]
    public void Nothing_starts_without_a_proper_builder_or_from_a_damaged_save()
    {
        using var game = TestGame.Empty();
        // A string is no manager builder, so the model passed next must not be taken up and
        // ConfigModel stays null.
        Videos.InitializeBuilder(typeof(string));
        Videos.StartVideo(new());
        Assert.Null(Videos.ConfigModel);

        // No model is passed below, so the helper turns to this text, which is not valid JSON. It
        // must neither throw nor start the manager.
        PlayerPrefs.SetString(SavedKey, "{broken");
        Videos.InitializeBuilder<Manager>();
        Videos.StartVideo(null);
        Assert.False(Videos.IsVideoReady("global", "shop", false));
    }

    /// <summary>Ready as soon as it is started.</summary>
    private sealed class Manager : IVelqaVideoAdsManagerBuilder, IVelqaVideoAdsManager
    {
        /// <summary>
        /// Set by StartVideo alone and never cleared.
        /// </summary>
        private bool started;

        public IVelqaVideoAdsManager VideoManager() => this;
        public void StartVideo(VelqaVideoInitializationModel model) => started = true;
        public bool IsVideoReady(string placementKey, string place, bool logEvent) => started;
        public void AddVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler) { }
        public void RemoveVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler) { }
        public void SetVideoWillPlayHandler(VelqaVideoWillPlayHandler handler) { }
        public void SetVideoDidFinishHandler(VelqaVideoDidFinishHandler handler) { }
        public void PlayVideo(string place, string placementKey) { }
    }
}
