using System.Text.Json;

namespace Dravik.Game.Economy;

/// <summary>The table of daily puzzles, day 0 first.</summary>
public sealed class DailyChallengeLevelConfigList
{
    public const string ResourcePath = "Json/DailyChallengesConfigs";
    public const int Days = 30;
    public const int PuzzlesPerGame = 3;

    public List<DailyChallengeLevelConfig> configlist = [];

    /// <exception cref="InvalidDataException">The table is missing, does not parse, or lacks puzzles.</exception>
    public static DailyChallengeLevelConfigList Load(IContent content)
    {
        try
        {
            var text = content.ReadText(ResourcePath)
                ?? throw new InvalidDataException($"The daily table {ResourcePath} is missing.");
            var table = JsonSerializer.Deserialize(text, EconomyJson.Default.DailyChallengeLevelConfigList);
            return table is { configlist: [_, ..] days } && days.TrueForAll(HasEveryGame)
                ? table
                : throw new InvalidDataException($"The daily table {ResourcePath} lacks puzzles.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The daily table {ResourcePath} does not parse: {error.Message}", error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, EconomyJson.Default.DailyChallengeLevelConfigList);

    private static bool HasEveryGame(DailyChallengeLevelConfig? day) =>
        day is { parkingdailychallenges: [_, ..], plumberdailychallenges: [_, ..], filldailychallenges: [_, ..] };
}

/// <summary>One day's puzzles, in play order.</summary>
public sealed class DailyChallengeLevelConfig
{
    public List<parkinglevelconfig> parkingdailychallenges = [];
    public List<Plumberlevelconfig> plumberdailychallenges = [];
    public List<Filllevelconfig> filldailychallenges = [];
}

/// <summary>The address of a parking level.</summary>
public sealed class @parkinglevelconfig
{
    public int chapter;
    public int stage;
    public int game;
}

/// <summary>The address of a pipe level.</summary>
public sealed class Plumberlevelconfig
{
    public int stage;
    public int game;
}

/// <summary>The address of a fill level.</summary>
public sealed class Filllevelconfig
{
    public int stage;
    public int game;
}
