using Dravik.Game.Parking;

namespace Dravik.Headless;

public static class ParkingGame
{
    /// <summary>Boots to home and opens a level as the level grid would, with its cover faded.</summary>
    public static TestGame AtLevel(int chapter = 0, int stage = 0, int level = 0, GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        DravikGameSelectionDataManager.Instance.DidClickGameItem(chapter, stage, level);
        game.Wait(0.5);
        return game;
    }

    /// <summary>Takes one hint and waits until it has played.</summary>
    public static void Hint(TestGame game)
    {
        game.Tap("hintButton");
        game.WaitUntil(() => !PlayingManager.getInstance().isPlayingHint, "the end of the hint");
    }
}
