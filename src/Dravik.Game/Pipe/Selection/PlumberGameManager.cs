using Dravik.Game.Hub;

namespace Dravik.Game.Pipe;

/// <summary>The level being played outside daily mode, and whether the tutorial is done.</summary>
public sealed class PlumberGameManager : Singleton<PlumberGameManager>
{
    private const string GuideKey = "PlumberGuide";

    public PlumberGamelevel curlevel { get; set; } = Address(PlumberGameProgressManager.Instance.MinPlayableButNotPlayedGame());

    /// <summary>The last level is followed by itself.</summary>
    public PlumberGamelevel GetNextLevel(PlumberGamelevel level) =>
        Address(PlumberGameProgressManager.Instance.NextGameInfo(0, level.stage, level.level));

    public bool ShouldPlumberShowGuide() => PlayerPrefs.GetString(GuideKey).Length == 0;

    public static void CompletePlumberGuide()
    {
        PlayerPrefs.SetString(GuideKey, "Completed");
        PlayerPrefs.Save();
    }

    private static PlumberGamelevel Address(GameSelectionInfo level) => new(level.Stage, level.Game);
}
