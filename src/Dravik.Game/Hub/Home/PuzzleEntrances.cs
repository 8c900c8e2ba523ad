using Dravik.Game.Fill;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The way from home into each puzzle: its tutorial while that is not done, else its first level not yet cleared.</summary>
public static class PuzzleEntrances
{
    public static int NextLevelIndex(GameSelectionController puzzle)
    {
        var (chapter, stage, game) = puzzle.MinPlayableButNotPlayedGame();
        return puzzle.GameGlobalIndex(chapter, stage, game);
    }

    public static void onConnectClick()
    {
        DravikSoundPlayer.PlayButtonClick();
        QXGameConroller.Instance.isDailyPuzzle = false;
        if (CommonDataManager.Instance.ShowGuide)
            WindowManagerV2.ShowScreen<QXGuideView>(QXGuideView.ViewName);
        else
            Continue(QXStageProgessManager.Instance, "onyxline");
        EventLogger.Instance.LogEvent("click_fill_game");
        EventLogger.Instance.LogEvent("enter_fill_game");
        TramlexBehaviorEventsHelper.LogClickHomePage("onyxline");
    }

    private static void Continue(StoredSelectionController puzzle, string loggedName)
    {
        puzzle.StartFirstOpenLevel();
        LogStart(loggedName, NextLevelIndex(puzzle));
    }

    private static void LogStart(string game, int globalIndex) =>
        TramlexBehaviorEventsHelper.LogStartLevelGame(game, "home_page", globalIndex, "main_game", InstanceHolder.CoinManager.Coins);
}
