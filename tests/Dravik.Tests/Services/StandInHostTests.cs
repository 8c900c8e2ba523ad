/*
 * Checks host files and what a game makes of them. Bad text or an unusable path must end in an
 * InvalidDataException that tells the reason. A good file goes in through GameOptions, so the host
 * is attached before the scene loads; the tests then read the game's own caches for what came in
 * and Host.Received for what went out.
 */
using AppRating;
using Dravik.Game.Services;
using Dravik.Headless;
using VelqaUnityToast;

namespace Dravik.Tests.Services;

public class StandInHostTests
{
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"mesages": []}""", "mesages")]
    [InlineData("""{"messages": {}}""", "must be a list")]
    [InlineData("""{"messages": [{"name": "a"}, 4]}""", "message 2")]
    [InlineData("""{"messages": [{"name": "\ud800"}]}""", "Unicode")]
    [InlineData("""{"device": {"country_code": "\ud800"}}""", "Unicode")]
    [InlineData("""{"remote_settings": []}""", "must be an object")]
    public void A_malformed_file_is_refused_with_its_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => HostFile.Parse(json)).Message);

    // A FIFO would hold the start for ever, waiting for a writer, and a file far too long would take all the memory. Sparse,
    // so that it costs no disk.
    [Theory]
    [InlineData("nothing", "there is no such file.")]
    [InlineData("a FIFO", "it is a FIFO, not a plain file.")]
    [InlineData("a folder", "it is a folder, not a file.")]
    [InlineData("a file just too long", "it holds more than 64 MB, far more than any host file.")]
    [InlineData("a file of 3 GB", "it holds more than 64 MB, far more than any host file.")]
    public void A_host_file_that_is_missing_no_plain_file_or_too_long_is_refused_at_once(string what, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("dravik-host-");
        try
        {
            var path = Path.Combine(folder.FullName, "host.json");
            // "nothing" matches no branch, so the path stays absent. MostBytes + 1 is the shortest
            // length that is refused. The L matters in 3L << 30: 3,221,225,472 does not fit an
            // int.
            if (what == "a folder")
                Directory.CreateDirectory(path);
            else if (what == "a FIFO")
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
            else if (what != "nothing")
                using (var file = File.Create(path))
                    file.SetLength(what == "a file of 3 GB" ? 3L << 30 : HostFile.MostBytes + 1);
            // The whole message is compared, path included, so a change of wording must be made
            // here too.
            Assert.Equal(
                $"Cannot use the host file {path}: {reason}",
                Assert.Throws<InvalidDataException>(() => HostFile.Load(path)).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_example_file_reaches_the_real_game_and_hears_its_events()
    {
        var example = ServiceOptions.ExampleHost;
        using var game = TestGame.AtHome(options: new GameOptions().WithHost(example));

        var config = VelqaConfigCache.Instance.RemoteConfig;
        Assert.True(config.misc_config is { show_hint_time: > 0, remove_ads_by_video.enable: true });
        Assert.True(config.switchers_config is { show_like.enable: true });
        // Single also fails on a second arrival, so the set-up must be reported exactly once.
        Assert.Single(game.Host.Received, message => message.Name == "unity_set_up_finished");
        Assert.Contains(new("unity_log_event", """{"key":"","value":"","event_name":"launch"}"""), game.Host.Received);
        Assert.Empty(game.Platform.Faults);
    }

    [Fact]
    public void A_message_that_mutes_the_music_counts_before_any_sound_has_played()
    {
        const string Host = """{"messages": [{"name": "SettingPage_ShutUpBGM"}]}""";
        using var game = TestGame.AtHome(options: new GameOptions().WithHost(Host));
        // This reads the volume that the run keeps, not a playing clip, so the mute must hold as
        // state.
        Assert.Equal(0, game.Run.Sound.MusicVolume);
    }

    [Fact]
    public void The_host_serves_the_device_facts_and_the_toast()
    {
        const string Host = """{"device": {"country_code": "GB", "current_timezone": -3, "device_id": "abc"}}""";
        using var game = TestGame.Empty(new GameOptions().WithHost(Host));

        UnityToast.Instance.ShowToast("Video not ready", 2);

        // The whole list is compared: the toast is all that the host heard, and its duration of 2
        // is not passed on.
        Assert.Equal([new("_showToast", "Video not ready")], game.Host.Received);
        Assert.Equal("GB", VelqaUserInfoCache.Instance.CurrentUser.country_code);
        Assert.Equal(-3, VelqaDeviceCommonInfoFetcher.TimeZone());
        // The digest of "abc" ends in f72.
        Assert.Equal("group_3", VelqaDeviceCommonInfoFetcher.UmengChannelString());
    }

    [Theory]
    [InlineData("market://details?id=a.b", 1)]
    [InlineData("", 0)]
    [InlineData("file:///bin/sh", 0)]
    public void Rating_opens_only_a_proper_store_page(string page, int opened)
    {
        using var game = TestGame.Empty();
        game.Run.Set(new AppLinks(store_page: page));

        // With an empty page nothing may open, so "x" must not serve as an address in its place.
        AppStoreRating.Rate(true, "x");

        Assert.Equal(opened, game.Platform.OpenedUrls.Count);
    }
}
