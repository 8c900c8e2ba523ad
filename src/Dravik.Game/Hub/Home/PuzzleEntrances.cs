/*
 * Holds the click handlers of the home screen's puzzle buttons and the tests for which level comes
 * next and which puzzles show. A handler asks whether the puzzle's tutorial is due; if so it opens
 * that, otherwise Continue starts the first open level and logs it. The home screen reads
 * NextLevelIndex and mCanShowOtherGames for its labels and layout.
 */
using Dravik.Game.Fill;
using Dravik.Game.Number;
using Dravik.Game.Parking;
using Dravik.Game.Pipe;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The way from home into each puzzle: its tutorial at first, later its first level not yet cleared.</summary>
public static class PuzzleEntrances
{
    public static bool ParkingTutorialIsDone => !PlayingManager.getInstance().ShouldShowGuide();

    /// <summary>
    /// Turns chapter, stage and game into one zero-based index over the whole puzzle; the home
    /// button shows it plus one.
    /// </summary>
    public static int NextLevelIndex(GameSelectionController puzzle)
    {
        var (chapter, stage, game) = puzzle.MinPlayableButNotPlayedGame();
        return puzzle.GameGlobalIndex(chapter, stage, game);
    }

    /// <summary>The configuration can hold the other puzzles back until the player is some way into a parking stage.</summary>
    public static bool mCanShowOtherGames()
    {
        var limit = VelqaConfigCache.Instance.config.misc_config?.new_game_appear_level_limited ?? 0;
        var parking = Puzzles.Parking;
        // A limit of 0 or less, or a missing one, holds nothing back, nor does parking that is not
        // loaded. With a limit of 5, Skip(4) leaves the fifth game onwards, and one of those
        // played in any stage is enough.
        return limit <= 0 || !parking.IsLoaded || parking.Stages().Any(at =>
            Enumerable.Range(0, parking.StageGameCount(at.Chapter, at.Stage))
                .Skip(limit - 1)
                .Any(game => parking.GameState(at.Chapter, at.Stage, game) == GameCompleteState.played));
    }

    public static void onPlayClicked()
    {
        DravikSoundPlayer.PlayButtonClick();
        if (ParkingTutorialIsDone)
            Continue(Puzzles.Parking, "dravik");
        else
        {
            Dravik4GridBoardLayout.Open();
            EventLogger.Instance.LogEvent("guide_path", "guideinfo", "home_play");
            // The tutorial is logged as a start at index 0 here, as it does not pass through
            // Continue.
            LogStart("dravik", 0);
        }
        TramlexBehaviorEventsHelper.LogClickHomePage("dravik");
    }

    public static void onPlumberClick()
    {
        DravikSoundPlayer.PlayButtonClick();
        if (PlumberGameManager.Instance.ShouldPlumberShowGuide())
            WindowManagerV2.ShowScreen<PlumberGameGuideView>(PlumberGameGuideView.ViewName);
        else
            Continue(Puzzles.Pipe, "plumber_pipe");
        EventLogger.Instance.LogEvent("click_plumber_game");
        EventLogger.Instance.LogEvent("enter_plumber_game");
        TramlexBehaviorEventsHelper.LogClickHomePage("plumber_pipe");
    }

    public static void onConnectClick()
    {
        DravikSoundPlayer.PlayButtonClick();
        // The controller is shared, so its daily flag is cleared before either view opens for
        // ordinary play.
        QXGameConroller.Instance.isDailyPuzzle = false;
        if (CommonDataManager.Instance.ShowGuide)
            WindowManagerV2.ShowScreen<QXGuideView>(QXGuideView.ViewName);
        else
            Continue(Puzzles.Fill, "onyxline");
        EventLogger.Instance.LogEvent("click_fill_game");
        EventLogger.Instance.LogEvent("enter_fill_game");
        TramlexBehaviorEventsHelper.LogClickHomePage("onyxline");
    }

    public static void onNumPuzzleClick()
    {
        if (NumPuzzleGameManager.Instance.ShouldNumPuzzleShowGuide())
            WindowManagerV2.ShowScreen<NumPuzzleGuideView>(NumPuzzleGuideView.ViewName);
        else
            Continue(Puzzles.Number, "num_puzzle");
    }

    private static void Continue(StoredSelectionController puzzle, string loggedName)
    {
        // The logged index is worked out anew from the stored progress, not taken from the start
        // call.
        puzzle.StartFirstOpenLevel();
        LogStart(loggedName, NextLevelIndex(puzzle));
    }

    private static void LogStart(string game, int index) =>
        TramlexBehaviorEventsHelper.LogStartLevelGame(game, "home_page", index, "main_game", InstanceHolder.CoinManager.Coins);
}
