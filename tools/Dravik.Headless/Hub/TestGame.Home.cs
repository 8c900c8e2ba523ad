using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Hub;

namespace Dravik.Headless;

public sealed partial class TestGame
{
    /// <summary>Boots the game and waits through the loading view.</summary>
    /// <param name="tutorialsDone">A player who has done all four tutorials and has seen today's daily puzzles.</param>
    public static TestGame AtHome(bool tutorialsDone = false, GameOptions? options = null)
    {
        options ??= new GameOptions();
        var game = Boot(tutorialsDone ? options with { Saved = SaveTutorialsAsDone + options.Saved } : options);
        game.WaitForHome();
        return game;
    }

    /// <summary>Steps to home's first frame, after which the daily puzzles may lie on top of it.</summary>
    public void WaitForHome()
    {
        WaitUntil(() => WindowManagerV2.GetViewIndex(DravikHomeView.ViewName) >= 0, "home");
        Step();
    }

    private static void SaveTutorialsAsDone()
    {
        foreach (var key in new[] { "DravikGuide", "PlumberGuide", "NumPuzzleGuide" })
            PlayerPrefs.SetString(key, "Completed");
        CommonDataManager.Instance.ShowGuide = false;
        DailyPuzzleEntrance.MarkShownToday();
    }
}
