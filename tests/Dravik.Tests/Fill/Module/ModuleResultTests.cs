/*
 * Checks the result views that follow a won level, the strip of level numbers, and the reports on
 * card ads. The tests put the game at a chosen level and stage with FillModule.Enter and open a
 * view directly, so no puzzle has to be solved. What follows is read from the screen, from the
 * replies to host messages or from the event log.
 */
using Dravik.Engine;
using Dravik.Game.Fill;
using Dravik.Headless;
using Dravik.Headless.Fill;

namespace Dravik.Tests.Fill;

public class ModuleResultTests
{
    /// <summary>
    /// The reply to a report that no handler took, be it for want of a handler or because the text
    /// is unusable.
    /// </summary>
    private const string NoHandler = "no native ad did close handler";

    /// <summary>
    /// Level and stage count from 0, and the result views print those raw indexes, while the game
    /// screen adds up all levels from 1. So Next after level 0, stage 13 shows "Lv. 15", and after
    /// stage 14 it crosses into the next page with "Lv. 16". After level 7, stage 49 nothing
    /// follows, and "Lv. 350" stays.
    /// </summary>
    [Theory]
    [InlineData(QXViewConst.LevelPassNoAd, 1, 34, "Chapter 1 Completed!|Level 34", "HomeButton", "REGULAR")]
    [InlineData(QXViewConst.LevelPassNoAdWithNextAndHome, 2, 4, "Chapter 2|Level 4", "HomeButton", "ADVANCED")]
    [InlineData(QXViewConst.LevelPassNoAdWithNextAndHome, 7, 49, "Chapter 7|Level 49", "NextButton", "Lv. 350")]
    [InlineData(QXViewConst.GamePassedNoAdView, 0, 13, "Chapter 0|Level 13", "NextButton", "Lv. 15")]
    [InlineData(QXViewConst.GamePassedNoAdView, 0, 14, "Chapter 0| completed!", "HomeButton", "NOVICE")]
    [InlineData(QXViewConst.LevelPassedWithAds, 0, 14, "Chapter 0|Level 14", "NextButton", "Lv. 16")]
    [InlineData(QXViewConst.ChapterPassedWithAds, 7, 49, "Chapter 7 Completed!", "HomeButton", "MASTER")]
    public void A_result_names_the_level_and_a_double_click_leads_on_once(
        string view, int level, int stage, string labels, string button, string thenShown)
    {
        using var game = FillModule.Boot();
        FillModule.Enter(game, level, stage);
        FillModule.Open(game, view);
        // The views differ in which of these labels they show; hidden ones are left out, so the
        // joined string also proves which are visible.
        string[] names = ["ChapterText", "StageText", "LevelText"];
        Assert.Equal(labels, string.Join('|', names.Where(game.Shows).Select(game.Text)));

        // Both clicks hit the same point. If the second counted too, the game would end one level
        // too far or on another view.
        game.TapAt(game.Find(button).WorldRect.Centre, times: 2);
        game.Wait(1);

        var (screen, label) = button == "HomeButton"
            ? (QXViewConst.StageSelection, "LevelText")
            : (QXViewConst.GameView, "levelTxt");
        Assert.Equal((screen, thenShown), (game.TopView, game.Text(label)));
    }

    [Fact]
    public void A_result_with_an_ad_cannot_be_left_before_its_button_shows()
    {
        using var game = FillModule.Boot();
        FillModule.Enter(game, 0, 0);
        // With the 1.1 seconds spent here, the wait below puts the button's arrival between 1.2
        // and 1.4 seconds after opening.
        FillModule.Open(game, QXViewConst.LevelPassedWithAds, seconds: 1.1);
        Assert.False(game.CanReach(game.Run.Root.Find("NextButton")!));

        Assert.InRange(game.WaitFor("NextButton"), 0.1, 0.3);
    }

    [Fact]
    public void The_strip_ends_on_the_right_numbers_even_when_a_slide_is_overtaken()
    {
        using var game = FillModule.Boot();
        FillModule.Enter(game, 0, 0);
        var strip = game.Find<QXRunView>()!.Node.Add(QXRunNavigationLevels.Build()).Node;
        // Gives each visible number with its rounded x position, such as "0@0 1@56": the current
        // level in the middle, the next one 56 to the right.
        string Numbers() => string.Join(' ',
            from text in strip.GetAllInChildren<Text>()
            where TestGame.IsShown(text.Node)
            select $"{text.Value}@{text.Node.WorldPosition.X:0}");
        game.Step();
        Assert.Equal(("0@0 1@56", false), (Numbers(), game.Shows("leftPoints")));

        // The second call comes 0.2 seconds after the first, while the strip is still sliding; it
        // must end on stage 2 with neighbours 1 and 3.
        foreach (var stage in new[] { 1, 2 })
        {
            QXGameConroller.Instance.NextStage(new QXStageModel { StageIndex = stage }, skipAdsShow: false);
            game.Wait(0.2);
        }
        game.Wait(1);

        Assert.Equal(("1@-56 2@0 3@56", true), (Numbers(), game.Shows("leftPoints")));
    }

    [Fact]
    public void A_card_ad_report_goes_to_its_handler_or_else_to_the_analytics()
    {
        const string report = """{"type":5,"platform":"net","place":"result_page","placementKey":"key1","placementId":"id1"}""";
        using var game = FillModule.Boot();
        QXGameConroller.Instance.ResultDidOpen();
        Log.Enabled = true;
        var heard = new List<string>();
        IEnumerable<string> Events() => game.LinesAfter("EventLogger: native_ad_action").Select(line => line.Split("value:")[1]);

        // With no handler set the report goes to the analytics, which accounts for the two events
        // expected below.
        Assert.Equal(NoHandler, game.Host.Deliver("fill_card_did_click", report));
        QXCardAdManager.Instance.SetNativeAdsDidClickHandler(
            (platform, place, key, id) => heard.Add($"{platform} {place} {key} {id}"));
        Assert.Equal("complete", game.Host.Deliver("fill_card_did_click", report));
        // Null, empty text, an array and a wrongly typed field each get the same reply and leave
        // one fault, hence four at the end.
        Assert.All(
            [null, "", "[]", """{"type":"card"}"""],
            text => Assert.Equal(NoHandler, game.Host.Deliver("fill_card_did_click", text)));

        Assert.Equal(["net result_page key1 id1"], heard);
        // One report makes two events, one with the placement key and one with its id. The report
        // that the handler took adds none.
        Assert.Equal(["click_result_page_key1_net", "click_result_page_id1_net"], Events());
        Assert.Equal(4, game.Platform.Faults.Count);
    }
}
