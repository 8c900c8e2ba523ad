/*
 * Checks the rules for ad-free time earned by videos: when it is offered, how long an unfinished
 * task and an earned period last, and what old or damaged saved values do. Tests open a game with
 * the config from Offering, drive the privilege manager directly with no dialog, and move the
 * clock between restarts to see what the save carried over. The manager is reached through a
 * static instance, so a game has to be open first.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;
using static Dravik.DravikInterstitialsPrivilegeManager;

namespace Dravik.Tests.Economy;

public sealed class AdFreeRulesTests
{
    private static DravikInterstitialsPrivilegeManager Privilege => DravikInterstitialsPrivilegeManager.Instance;

    public static GameOptions Offering(int videos = 3, int minutes = 30, int interstitials = 0) =>
        new GameOptions().WithConfig($$"""
        {"misc_config": {"remove_ads_by_video": {
          "enable": true, "interstitial_imp_limit": {{interstitials}},
          "need_watch_video_times": {{videos}}, "get_no_ads_time_limited": {{minutes}}
        } } }
        """);

    /// <summary>
    /// Both limits are inclusive: the task stands at 86400 seconds and is gone at 86401, and 30
    /// minutes hold at 1800 seconds and end at 1801. Qualifying after two of the three videos
    /// grants nothing.
    /// </summary>
    [Fact]
    public void ATaskLastsADayAndAPeriodItsMinutesAcrossRestarts()
    {
        using var game = TestGame.Empty(Offering());
        Assert.True(Privilege.ShouldPopPrivilegeAlert());
        Watch(2);
        Privilege.MarkAdPrivilegeQualified("dravik");
        RestartAfter(game, 86400);
        Assert.Equal((2, false), (Privilege.mVideoImpressionCount, Privilege.ShouldBeFreeOfAds()));
        Assert.False(Privilege.ShouldPopPrivilegeAlert());

        RestartAfter(game, 1);
        Assert.False(Privilege.ShouldShowFloatPrivilegeWindow());
        Assert.True(Privilege.ShouldPopPrivilegeAlert());
        RestartAfter(game, 1);
        Assert.Equal(0, Privilege.mVideoImpressionCount);
        Watch(3);
        Privilege.MarkAdPrivilegeQualified("dravik");
        RestartAfter(game, 1800);
        Assert.True(Privilege.ShouldBeFreeOfAds());
        RestartAfter(game, 1);
        Assert.False(Privilege.ShouldShowFloatPrivilegeWindow());
    }

    /// <summary>
    /// The game restarts before anything marks the privilege as qualified. The full 1800 seconds
    /// must still be there, even after two days, which is longer than a task lasts.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(2 * 86400)]
    public void AKillRightAfterTheLastVideoKeepsTheTime(int secondsAway)
    {
        using var game = TestGame.Empty(Offering());
        Privilege.ShouldPopPrivilegeAlert();
        Watch(3);
        RestartAfter(game, secondsAway);

        Assert.Equal(1800, Privilege.GetAdPrivilegeLeftTimeSeconds());
    }

    /// <summary>
    /// Of the four list entries only the one from 5 seconds ago counts, as the first is a second
    /// past a day and two are no numbers. One impression meets a limit of 1 but not of 2.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OldInterstitialsAndValuesThatDoNotParseCountAsAbsent(int limit, bool offered)
    {
        using var game = TestGame.Empty(Offering(interstitials: limit).WithSaved(() =>
        {
            var now = TimeUtils.GetCurrentUTSeconds();
            PlayerPrefs.SetString(PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY, $"{now - 86401},x,,{now - 5}");
            PlayerPrefs.SetString(PRIVILEGE_START_TIME_KEY, "soon");
            PlayerPrefs.SetString(PRIVILEGE_VIDEO_TASK_BEGIN_KEY, "1e99");
        }));

        Assert.Equal(offered, Privilege.ShouldPopPrivilegeAlert());
    }

    private static void Watch(int videos)
    {
        for (var i = 0; i < videos; i++)
            Privilege.MarkImpressionOfVideoAd();
    }

    private static void RestartAfter(TestGame game, int seconds)
    {
        game.Step();
        game.ShiftClock(TimeSpan.FromSeconds(seconds));
        game.Restart();
    }
}
