/*
 * Plays the fill puzzle through its real window, with the pointer or the FillPlayer helper, and
 * compares the board with the rules object behind it. Route lengths count the start cell, so 1
 * means that nothing has been drawn. Most tests run on a small level of their own, which OnLevel
 * packs like the shipped ones; one plays through the whole shipped set.
 */
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;
using Dravik.Headless.Fill;

namespace Dravik.Tests.Fill;

public class FillBoardTests
{
    // S . . . #
    // . . . . #
    // . . . . E
    private const string Wide = "0_5,3_1_0,0_1,0_2,0_3,0_3,1_2,1_1,1_0,1_0,2_1,2_2,2_3,2_4,2";

    [Fact]
    public void One_sweep_takes_a_whole_row_and_one_sweep_back_takes_it_off()
    {
        using var game = OnLevel(Wide);
        var board = FillPlayer.Board(game);
        var (start, far) = (board.Cells[new(0, 0)].Node.WorldPosition, board.Cells[new(4, 0)].Node.WorldPosition);

        game.Press(start);
        // One move jumps to a blocked cell. The cells between are still taken, and the route stops
        // at (3, 0) in front of the block.
        game.MoveTo(far);
        Assert.Equal((4, new QXPos(3, 0)), (board.gamepaly.CurrentRoutLength(), board.gamepaly.Head));
        Assert.Null(game.Player!.Disagreement(game));

        game.Release(start);
        Assert.Equal(1, board.gamepaly.CurrentRoutLength());
        Assert.Null(game.Player.Disagreement(game));
    }

    [Fact]
    public void A_wrong_turn_brings_the_reminder_and_is_taken_back_with_a_tap()
    {
        using var game = OnLevel(Wide);
        var board = FillPlayer.Board(game);
        game.Wait(1);
        Assert.True(game.Shows("dialog"));
        // Both neighbours of the start, to the right and below, are open.
        Assert.Equal(2, game.FindAll(QXStartDirectionIndicator.TemplateName).Count());

        FillPlayer.Draw(game, new QXPos(0, 0), new QXPos(0, 2));
        Assert.False(game.Shows("dialog") || game.Shows(QXStartDirectionIndicator.TemplateName));
        // This reaches the end with 7 of 13 cells, which is no win and brings the reminder back.
        FillPlayer.Draw(game, new QXPos(0, 2), new QXPos(4, 2));
        game.Wait(0.5);
        Assert.True(game.Shows("dialog"));
        Assert.Equal(-90, game.Find<QXHint>()!.Car.Rotation);

        // In turn: a blocked cell and an open one away from the head change nothing, the start
        // cuts the route back to itself, and its neighbour extends it.
        foreach (var (cell, length) in new[] { ("4,1", 7), ("2,0", 7), ("0,0", 1), ("1,0", 2) })
        {
            game.Tap("grid/cell " + cell);
            Assert.Equal(length, board.gamepaly.CurrentRoutLength());
            Assert.Null(game.Player!.Disagreement(game));
        }
        game.Solve();
        Assert.Equal(DravikGameClearance.ViewName, game.TopView);
    }

    [Fact]
    public void Hints_give_nothing_away_before_they_are_asked_for_and_then_five_cells_each()
    {
        using var game = OnLevel(Wide);
        var board = FillPlayer.Board(game);
        game.Wait(3);
        Assert.Empty(Hinted());

        FillPlayer.Draw(game, new QXPos(0, 0), new QXPos(0, 2));
        // Thirteen cells give 5, 10 and 13, and a fourth request has nothing left to show. Asking
        // also takes the drawn route back to its start.
        foreach (var revealed in new[] { 5, 10, 13, 13 })
        {
            game.Tap("hintButton");
            game.Wait(1);
            Assert.Equal(board.gamepaly.Route.Take(revealed), Hinted());
            Assert.Equal(1, board.gamepaly.CurrentRoutLength());
        }

        game.Tap("restartButton");
        Assert.Empty(Hinted());
        for (var hint = 0; hint < 3; hint++)
            game.Tap("hintButton");
        game.Wait(1);
        FillPlayer.Draw(game, Hinted());
        game.WaitForView(DravikGameClearance.ViewName);
        // Four hints before the restart and three after it: the restart hides them but keeps the
        // count, and the request that revealed nothing counts too.
        Assert.Equal(7, game.Find<DravikGameClearance>()!.HintsUsed);

        // Lists the cells whose road image can be seen, in the order of the hint's own cells,
        // which must match the route's.
        List<QXPos> Hinted() =>
            [.. game.Find<QXHint>()!.Cells.Where(cell => TestGame.IsShown(cell.roadImg.Node)).Select(cell => cell.position)];
    }

    [Fact]
    public void The_car_drives_the_route_at_its_speed_and_parks_facing_the_last_step()
    {
        using var game = OnLevel("0_2,3_0_0,0_0,1_0,2_1,2_1,1_1,0");
        var board = FillPlayer.Board(game);

        game.Player!.Solve(game);
        var seconds = game.WaitForView(DravikGameClearance.ViewName);

        var car = board.finishAnimation.carImg.Node;
        // Six cells make five steps of 66.5 units at 250 units a second, about 1.33 seconds.
        Assert.Equal(5 * 66.5 / 250, seconds, 0.05);
        // The last step goes up from (1, 1) to (1, 0), which is a rotation of 90.
        Assert.Equal((board.Cells[new(1, 0)].Node.WorldPosition, 90), (car.WorldPosition, car.Rotation));
    }

    [Fact]
    public void Every_packed_level_is_won_by_dragging_along_its_route()
    {
        using var game = FillGame.AtLevel(0, 0);

        for (var number = 1; number <= 350; number++)
        {
            Assert.Equal($"Lv. {number}", game.Text("levelTxt"));
            var player = game.Player!;
            player.Solve(game);
            Assert.Null(player.Disagreement(game));
            // Ends the drive early; the board has been compared before this, while the full route
            // is drawn.
            game.Tap("skipButton");
            game.Find<DravikGameClearance>()!.ProcceedToNextGame(false);
            game.Step();
        }

        Assert.Equal(350, QXStageProgessManager.Instance.TotalFinishedGames());
        // There is no level after the last, so moving on stays at 350.
        Assert.Equal("Lv. 350", game.Text("levelTxt"));
        Assert.Empty(game.Platform.Faults);
    }

    private static TestGame OnLevel(string line)
    {
        var options = new GameOptions();
        // The line is encrypted with the key from the same content, or the game could not read it.
        // It then replaces the whole level file, so this is the one level there is.
        var packed = AESCrytography.AESEncrypt(line, QXDataMap.Load(options.Content).QXMapData);
        return FillGame.AtLevel(0, 0, options.WithFile(QXDataParse.LevelFile + ".txt", packed));
    }
}
