using Dravik.Game.Frame;
using Dravik.Game.Number;

namespace Dravik.Headless;

/// <summary>Short cuts into the number puzzle, without the hub around it.</summary>
public static class NumberGames
{
    public static TestGame AtLevel(int chapter, int stage, int level, GameOptions? options = null) =>
        Open(options, () => QuilloGameProgressManager.Instance.DidClickGameItem(chapter, stage, level));

    public static TestGame AtTutorial(GameOptions? options = null) =>
        Open(options, () => WindowManagerV2.ShowScreen<NumPuzzleGuideView>(NumPuzzleGuideView.ViewName));

    /// <summary>Puts a board of one's own in place of the first level.</summary>
    public static TestGame OnBoard(string board) => AtLevel(0, 0, 0, WithBoards(new GameOptions(), [board]));

    /// <summary>Puts boards of one's own in place of the first stage's levels, in their order.</summary>
    public static GameOptions WithBoards(GameOptions options, IReadOnlyList<string> boards)
    {
        var key = NumbersPuzzleDataMap.Load(options.Content).NumbersPuzzleMapData;
        var stage = AESCrytography.AESEncrypt(new NumPuzzleDataConfig([.. boards]).ToJson(), key);
        return options.WithFile($"{NumberFiles.Folder}{NumberFiles.StageName(0, 0)}.txt", stage);
    }

    private static TestGame Open(GameOptions? options, Action show)
    {
        var game = TestGame.Empty((options ?? new GameOptions()).WithServices());
        QuilloGameProgressManager.Instance.InitData();
        show();
        game.Wait(0.5);
        return game;
    }
}
