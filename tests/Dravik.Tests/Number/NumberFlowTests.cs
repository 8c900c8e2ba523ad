/*
 * Plays number levels from start to finish and checks what is recorded, which level follows and
 * what outlives the end of the program. Levels are won through the solver of the test game, and
 * the outcome is read from the labels and from the progress manager. Chapter, stage and level
 * count from 0 in the calls, while the label shows one number running on from 1 through all
 * chapters.
 */
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Number;
using Dravik.Headless;

namespace Dravik.Tests.Number;

public class NumberFlowTests
{
    /// <summary>
    /// Fetched anew each time, so checks after a restart do not hold on to a manager from before
    /// it.
    /// </summary>
    private static QuilloGameProgressManager Progress => QuilloGameProgressManager.Instance;

    [Fact]
    public void From_home_the_tutorial_leads_to_the_levels_and_both_outlive_a_kill()
    {
        using var game = TestGame.AtHome();
        game.TapWhenReady("numPuzzleGameButton");
        Assert.Equal(NumPuzzleGuideView.ViewName, game.TopView);
        game.Solve();
        // Solving the tutorial is not a finished level, so the first real one is still Lv. 1.
        Assert.Equal(0, Progress.TotalFinishedGames());
        game.TapWhenReady("nextGameBtn");
        game.WaitForView(NumPuzzleGameView.ViewName);
        game.Step();
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
        game.Solve();

        game.Restart();
        game.WaitForHome();
        // Another view may lie over home after the restart and has to be closed before the puzzle
        // button can be reached.
        if (game.TopView != DravikHomeView.ViewName)
            game.TapWhenReady("closeButton");
        game.TapWhenReady("numPuzzleGameButton");
        Assert.Equal("Lv. 2", game.Text("levelTxt"));
        game.Tap("homeButton");
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
    }

    [Theory]
    [InlineData(0, 9, 49, "Lv. 501")]
    [InlineData(1, 4, 49, "Lv. 751")]
    [InlineData(2, 9, 49, "Lv. 1501")]
    [InlineData(3, 9, 49, "Lv. 2000")]
    public void A_won_level_is_recorded_and_the_next_takes_its_place(int chapter, int stage, int level, string next)
    {
        // Stages hold 50 levels, so the last of chapter 0 is number 500 and Lv. 501 follows, and
        // the last of stage 5 in chapter 1 is 500 + 250 = 750.
        using var game = NumberGames.AtLevel(chapter, stage, level);
        game.Solve();
        Assert.Equal(GameCompleteState.played, Progress.GameState(chapter, stage, level));
        Assert.True(game.Find<DravikGameClearance>()!.IsFirstFinishThisGameLevel);

        game.TapWhenReady("nextGameBtn");
        game.WaitForView(NumPuzzleGameView.ViewName);
        game.Wait(0.5);
        Assert.Equal(next, game.Text("levelTxt"));
        // The new board must not still show the solved tiles of the level before.
        Assert.False(NumberRules.IsSolved(NumberPlayer.Picture(game)));
        Assert.Null(game.Player!.Disagreement(game));

        game.Solve();
        // Nothing follows level 2000, so it is played again, and a second win is not a first
        // finish.
        Assert.Equal(next != "Lv. 2000", game.Find<DravikGameClearance>()!.IsFirstFinishThisGameLevel);
    }

    [Theory]
    [InlineData(0.5)] // The tiles still ripple.
    [InlineData(3)]
    public void Closing_the_window_after_the_winning_move_counts_the_level_once(double afterSeconds)
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.TapWhenReady("numPuzzleGameButton");
        // Plays the winning moves, then the test itself picks the moment at which the window
        // closes.
        game.Player!.Solve(game);
        game.Wait(afterSeconds);

        game.QuitAndRestart();
        game.WaitForHome();

        // A win that is lost would give 0 and one recorded again on the next start 2, in the
        // progress or in the count towards the chest.
        Assert.Equal((1, 1), (Progress.TotalFinishedGames(), OpenChestManager.Instance.GamePlayedForCurrentChest));
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("not a stage", "does not decipher")]
    public void A_level_that_does_not_load_is_logged_and_can_be_left(string? file, string reason)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithFile("jsondata/num_puzzle_1_1.txt", file));
        game.TapWhenReady("numPuzzleGameButton");
        // The two cases differ in the logged reason: null takes the level file away, the other
        // replaces its content with text that cannot be read.
        Assert.Contains(reason, Assert.Single(game.Platform.Faults));
        Assert.True(game.Shows("loadFailure"));
        // There is no board to restart, and the tap must not keep the player from leaving.
        game.Tap("restartButton");

        game.Tap("backButton");
        Assert.Equal(DravikGameSelectionView.ViewName, game.TopView);
        game.Wait(2);
        // Opens a level from the grid again, this time to leave by the home button.
        game.Tap("levelCell");
        game.WaitForView(NumPuzzleGameView.ViewName);
        game.TapWhenReady("homeButton");
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
    }
}
