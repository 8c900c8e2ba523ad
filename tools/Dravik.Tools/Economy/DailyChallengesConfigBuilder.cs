/*
 * Fills a table of level addresses day by day, drawing each from one seeded Random. The order of
 * the draws is part of the result: adding, dropping or moving one changes what follows it for the
 * same seed. DailyLevelSet writes the table and checks that each address exists.
 */
using Dravik.Game.Economy;

namespace Dravik.Tools.Economy;

/// <summary>Draws the daily table: in each game an easy, a middling and a hard level a day.</summary>
public sealed class DailyChallengesConfigBuilder(int seed)
{
    /// <summary>
    /// Indexed by position - 1: the first puzzle comes from chapter 1, the second from 4, the third
    /// from 9. A fourth position would need a fourth entry.
    /// </summary>
    private static readonly int[] ParkingChapters = [1, 4, 9];

    private readonly Random random = new(seed);

    public DailyChallengeLevelConfigList Build()
    {
        var configList = new DailyChallengeLevelConfigList();
        while (configList.configlist.Count < DailyChallengeLevelConfigList.Days)
        {
            var day = new DailyChallengeLevelConfig();
            for (var position = 1; position <= DailyChallengeLevelConfigList.PuzzlesPerGame; position++)
            {
                day.parkingdailychallenges.Add(CreateParkingconfig(position));
                day.plumberdailychallenges.Add(CreatePlumberconfig(position));
                day.filldailychallenges.Add(CreateFillconfig(position));
            }
            configList.configlist.Add(day);
        }
        return configList;
    }

    private parkinglevelconfig CreateParkingconfig(int levelnum) =>
        new() { chapter = ParkingChapters[levelnum - 1], stage = random.Next(11), game = random.Next(240) };

    private Plumberlevelconfig CreatePlumberconfig(int levelnum)
    {
        // Position 1 draws stage 0 or 1; positions 2 and 3 are themselves the stage.
        var stage = levelnum == 1 ? random.Next(2) : levelnum;
        return new() { stage = stage, game = AnyLevelOf(stage) };
    }

    private Filllevelconfig CreateFillconfig(int levelnum)
    {
        // The upper bound is exclusive, so position 2 gives stage 3 or 4.
        var stage = levelnum switch { 1 => random.Next(2), 2 => random.Next(3, 5), _ => 7 };
        return new() { stage = stage, game = AnyLevelOf(stage) };
    }

    // The pipe and the fill game both open with two short stages.
    private int AnyLevelOf(int stage) => random.Next(stage switch { 0 => 15, 1 => 35, _ => 50 });
}
