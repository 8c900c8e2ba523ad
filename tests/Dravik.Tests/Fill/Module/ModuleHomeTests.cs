/*
 * Plays the fill module's level pages in a headless game and checks what a player or the host app
 * would notice. A test boots its own game, acts by taps, drags and passing time, then reads back
 * texts, the top view, the saved state or the messages the host received. AssertOnPage is the
 * shared check of where the pager stands, and it compares the screen with the Pages table.
 * Animations run on game time, so a test has to step or wait before it looks.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Fill;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using Dravik.Headless;
using Dravik.Headless.Fill;

namespace Dravik.Tests.Fill;

public class ModuleHomeTests
{
    /// <summary>
    /// The index is the page number that AssertOnPage takes. The cells add up to 15 + 35 + 6 * 50 =
    /// 350, which is why the last cell of the last page opens "Lv. 350".
    /// </summary>
    private static readonly (string Title, int Cells)[] Pages =
    [
        ("NOVICE", 15), ("REGULAR", 35), ("ADVANCED", 50), ("EXPERT A", 50),
        ("EXPERT B", 50), ("MASTER A", 50), ("MASTER B", 50), ("MASTER", 50),
    ];

    /// <summary>
    /// Seven steps forward and seven back check pages 0 to 6 on the way up and 7 to 1 on the way
    /// down; the last assertion covers the return to 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void All_eight_pages_turn_there_and_back(bool byDrag)
    {
        using var game = FillModule.Boot();
        // On the first page just two of the pages may be rendered, so a change that renders all
        // eight at once fails here.
        Assert.Equal(2, game.Find<QXLevelPage>()!.levelPages().Count(page => page.rendered));
        var at = 0;
        foreach (var step in Enumerable.Repeat(1, 7).Concat(Enumerable.Repeat(-1, 7)))
        {
            AssertOnPage(game, at);
            // A step of 1 drags from x = 60 to x = -60, so the content moves left and the next
            // page comes in; a step of -1 mirrors it.
            if (byDrag)
                game.Drag(new Vector2(step * 60, 0), new Vector2(step * -60, 0));
            else
                game.Tap(step > 0 ? "PageNextButton" : "PageLastButton");
            game.Wait(0.4);
            at += step;
        }

        // There is no page before the first, so a long drag to the right has to spring back to
        // page 0.
        game.Drag(new Vector2(-200, 0), new Vector2(200, 0));
        game.Wait(0.4);
        AssertOnPage(game, 0);
    }

    /// <summary>
    /// Cells count from 0 and the first page holds 15. After a win in cell 3 the next level is
    /// still on page 0, but after cell 14 it is the first one of page 1.
    /// </summary>
    [Theory]
    [InlineData("backButton", 3, 0)]
    [InlineData("backButton", 14, 1)]
    [InlineData("homeButton", 14, 1)]
    public void A_won_level_is_saved_and_both_ways_out_lead_to_the_page_of_the_level_left(string exit, int cell, int page)
    {
        using var game = FillModule.Boot();
        game.Tap(FillModule.Cell(game, cell));
        Assert.Equal($"Lv. {cell + 1}", game.Text("levelTxt"));
        game.Solve();
        // Going on to the next level first makes the level that is left differ from the level that
        // was won, and the page shown must follow the former.
        game.TapWhenReady("nextGameBtn");

        game.TapWhenReady(exit);

        AssertOnPage(game, page);
        // The count is read after a restart, so it comes from the save and not from memory.
        game.Restart();
        Assert.Equal(1, QXStageProgessManager.Instance.TotalFinishedGames());
    }

    [Fact]
    public void A_page_scrolls_to_its_last_cell_by_drag_and_centres_a_slot_in_twelve_frames()
    {
        using var game = FillModule.Boot();
        var pager = game.Find<QXLevelPage>()!;
        // No page 99 exists; the call must neither throw nor spoil the scroll that follows.
        pager.ScrollToPosition(99, 1, animation: false);
        game.Step();
        // Page and slot count from 1 here, while FillModule.Cell counts from 0: slot 25 is cell
        // 24.
        pager.ScrollToPosition(8, 25, animation: true);
        // Height of the cell's top edge over the pager's own position: negative while the row is
        // still below it, 0 once it has arrived.
        float RowTop() => FillModule.Cell(game, 24).WorldRect.Max.Y - pager.Node.WorldPosition.Y;

        // The two checks pin the length of the animation: after eleven frames the row is still
        // over one unit away, and the twelfth lands it.
        game.Step(11);
        Assert.True(RowTop() < -1);
        game.Step();
        Assert.Equal(0, RowTop(), 0.01f);

        game.Drag(new Vector2(0, -300), new Vector2(0, 200));
        game.Wait(2);
        game.Tap(FillModule.Cell(game, 49));
        Assert.Equal("Lv. 350", game.Text("levelTxt"));
    }

    [Fact]
    public void The_current_puzzle_shakes_and_a_locked_one_stays_shut()
    {
        using var game = FillModule.Boot();
        var cell = FillModule.Cell(game, 0).Require<QXLevelCell>();
        Assert.False(game.Shows("addCoins"));

        // The model is set straight on the cell, so the shake can be tested without playing up to
        // that state.
        cell.UpdateCellModel(new QXStageModel { Status = QXCellStatus.Playing, StageRevenue = 5 });
        game.Step(3);
        Assert.Equal(("+5", -7), (game.Text("addCoins"), (int)MathF.Round(cell.Node.Rotation)));

        // The cell is still tilted at this point, so the new state has to put the rotation back to
        // 0 as well as refuse the tap.
        cell.UpdateCellModel(new QXStageModel { Status = QXCellStatus.WillPlay });
        game.Tap(cell.Node);
        Assert.Equal((QXViewConst.StageSelection, 0f), (game.TopView, cell.Node.Rotation));
    }

    [Fact]
    public void The_header_follows_the_hosts_coins_and_hands_them_back()
    {
        using var game = FillModule.Boot(coins: 80);
        // The host's figure replaces the 80 coins of the boot, and the same figure must go back in
        // the message on leaving.
        FillModule.ReportCoins(game, 1250);
        Assert.Equal("1250", game.Text("coinView"));

        game.Tap("coinView");
        Assert.True(game.Run.Input.WantsHand);
        game.Tap("backButton");

        Assert.Equal(
            [new("qx_click_coins", null), new("qx_back_to_native_app", """{"coins":1250}""")],
            game.Host.Received.TakeLast(2));
    }

    [Fact]
    public void With_a_home_page_back_returns_there_and_not_to_the_host()
    {
        using var game = FillModule.Boot(new GameOptions().With(_ => QXLaunch.hasHomePage = true));
        // Logging is on before the first tap because the click events are read from the log
        // further down.
        Log.Enabled = true;
        game.Tap("settingButton");
        game.Tap("playButton");
        game.Wait(0.5);
        AssertOnPage(game, 0);

        // The point is worked out once, so the second tap lands there whatever the first has
        // opened. It must not carry on out to the host.
        game.TapAt(game.Find("header/backButton").WorldRect.Centre, times: 2);
        game.Wait(1);

        Assert.Equal(QXViewConst.HomeWithoutStoreEntrance, game.TopView);
        Assert.Equal(["settings", "play"], game.LinesAfter("EventLogger: home_click, key:home_click_keyinfo, value:"));
        Assert.Contains(new HostMessage("unity_show_setting", null), game.Host.Received);
        Assert.DoesNotContain(game.Host.Received, message => message.Name == "qx_back_to_native_app");
    }

    [Fact]
    public void Without_a_host_no_control_leads_nowhere()
    {
        using var game = FillModule.BootAlone(new GameOptions());
        Assert.False(game.Shows("backButton"));
        // Without a host the coin display leads nowhere, so the pointer must not turn into a hand
        // over it.
        game.MoveTo(game.Find("coinView").WorldRect.Centre);
        Assert.False(game.Run.Input.WantsHand);

        game.Tap(FillModule.Cell(game, 0));
        game.TapWhenReady("coinValue");
        Assert.NotNull(game.Find<PurchaseStoreView>());
        game.Wait(1);
        game.Tap("backButton");
        game.Wait(1);
        game.Tap("homeButton");
        AssertOnPage(game, 0);

        // The settings button is tried without a host too: it has to open the module's own view,
        // and back has to return from there.
        FillModule.Open(game, QXViewConst.SingleHome);
        game.Tap("settingButton");
        Assert.Equal(DravikSetting.ViewName, game.TopView);
        game.TapWhenReady("backButton");
        Assert.Equal(QXViewConst.SingleHome, game.TopView);
    }

    /// <summary>
    /// Checks title and cell count against Pages, the arrows, which are missing at either end, and
    /// the first cell. That cell must carry this page's index and be tappable, so a right title
    /// over the wrong page does not pass.
    /// </summary>
    private static void AssertOnPage(TestGame game, int page)
    {
        Assert.Equal(QXViewConst.StageSelection, game.TopView);
        Assert.Equal(Pages[page], (game.Text("LevelText"), game.FindAll(QXViewConst.LevelCell).Count()));
        Assert.Equal((page > 0, page < 7), (game.Shows("PageLastButton"), game.Shows("PageNextButton")));
        var first = FillModule.Cell(game, 0);
        Assert.Equal(page, first.Require<QXLevelCell>().StageModel!.LevelIndex);
        Assert.True(game.CanTap(first));
    }
}
