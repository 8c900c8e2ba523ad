/*
 * Checks how the scheduler picks an ad style for a place and how it reports the end of a display.
 * The configuration lists the styles in order, and each display moves the rotation one on, in a
 * position that outlives a restart. Stage ranges choose the place instead, by the stage number.
 * Most results are read from the completion callback through the Were helper.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Services;
using Dravik.Headless;

namespace Dravik.Tests.Ads;

public class AdSchedulerTests
{
    private static VelqaAdsShowManager Scheduler => VelqaAdsShowManager.Instance;

    [Fact]
    public void Styles_take_turns_across_restarts_and_each_ends_in_its_own_way()
    {
        using var game = TestGame.Empty(new GameOptions().WithServices().WithConfig(AfterReward("video,card_pad,nonsense")));
        List<string> told = [];
        // Trim drops the blanks that an empty style or error leaves at either end.
        void Show() => Scheduler.ShowAdAfterReward("shop", it => told.Add($"{it.adType} {it.hasReward} {it.errorMsg}".Trim()));

        Show();
        Show();
        // Nothing has been loaded yet, so both styles fail at once, but each still uses up its
        // turn.
        told.Were("video False video is not ready", "native_ads False native ads is not ready");

        game.Step();
        game.Restart();
        game.Wait(2);
        Show();
        Show();
        // After the restart the rotation goes on with the third entry, which is no known style,
        // and then wraps round to the video. The video reports only once it has been watched.
        told.Were("False ad style is not video neither interstitial");
        game.WatchVideo();
        told.Were("video True");
    }

    [Theory]
    [InlineData("a,b,c", true, "b")]
    [InlineData("c,b,a", true, "c")]
    [InlineData("a,b,c", false, "")]
    public void A_reload_restarts_a_rotation_only_when_its_order_changes(string order, bool enable, string next)
    {
        using var game = TestGame.Empty(new GameOptions().WithConfig(AfterReward("a,b,c")));
        // One display moves the rotation from "a" to "b". The same order then keeps "b", the
        // reversed one starts at "c", and a disabled place has no next style.
        Scheduler.ShowAdAfterReward("shop", null);

        VelqaConfigCache.Instance.setConfig(AfterReward(order, enable));

        Assert.Equal(next, Scheduler.NextAdStyleAtPlace("after_reward"));
    }

    [Theory]
    [InlineData("1-10,11-30", 11, 2)]
    [InlineData("1-10,11-30", 30, 2)]
    [InlineData("1-10,11-30", 31, 1)]
    [InlineData("x-30,20,11-30", 20, 3)]
    [InlineData("1-2-30,,1-99999999999,5-30", 20, 4)]
    public void A_stage_takes_the_first_well_formed_range_that_holds_it(string ranges, int stage, int period)
    {
        var config = $$"""{ "ads_display_config": { "stage_periods": "{{ranges}}" } }""";
        using var game = TestGame.Empty(new GameOptions().WithConfig(config));

        Scheduler.ShowAdAfterFinishStage("stage", stage, null);

        // The period is the position of the range, counted from 1. Malformed entries are skipped
        // but keep their position: in "x-30,20,11-30" stage 20 belongs to period 3. Both ends are
        // included, and stage 31, outside both ranges, gets period 1.
        Assert.Equal(
            [$"stage_period_{period}"], game.LinesAfter($"ad show manager will show ad at stage {stage}, use ad place "));
    }

    [Fact]
    public void A_damaged_save_starts_afresh_and_a_completion_may_start_the_next_display()
    {
        using var game = TestGame.Empty(new GameOptions().WithServices().WithConfig(AfterReward("card,video")));
        // One save is valid JSON with a null order, the other cannot be parsed; neither may stop
        // the rotation.
        PlayerPrefs.SetString("kUnityLocalSavedAdDisplayOrdersKey", """{"after_reward":null}""");
        PlayerPrefs.SetString("kUnityLocalSavedNextAdIndexInfoKey", "{broken");
        game.Wait(2);
        var paid = false;

        // The second display is requested from inside the completion of the first, and its reward
        // must still arrive.
        Scheduler.ShowAdAfterReward("shop", _ => Scheduler.ShowAdAfterReward("shop", info => paid = info.hasReward));
        game.WatchVideo();

        Assert.True(paid);
    }

    /// <summary>
    /// The flag is written out by hand because a formatted bool would read "True", which is not
    /// JSON.
    /// </summary>
    private static string AfterReward(string order, bool enable = true) => $$"""
        { "ads_display_config": { "after_reward": { "enable": {{(enable ? "true" : "false")}}, "display_order": "{{order}}" } } }
        """;
}
