/*
 * Writes the daily table from a seed and verifies one against the levels that the three games
 * hold. Verify loads each game's data, then walks the days, and one generic Check counts the
 * entries and turns missing or unreadable levels into faults. A bad entry doesn't stop the walk,
 * so one run reports them all.
 */
using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Game.Parking;
using Dravik.Game.Pipe;
using Dravik.Tools.Levels;
using static Dravik.Game.Economy.DailyChallengeLevelConfigList;

namespace Dravik.Tools.Economy;

/// <summary>The daily table holds only addresses, so checking it is finding each of them among the games' levels.</summary>
public sealed class DailyLevelSet : ILevelSet
{
    public string Name => "daily";

    public void Generate(ContentFolder content, int seed, ParseResult options) =>
        content.Write(ResourcePath + ".json", new DailyChallengesConfigBuilder(seed).Build().ToJson() + "\n");

    public Verdict Verify(IContent content)
    {
        try
        {
            return Verify(Load(content), content);
        }
        catch (InvalidDataException error)
        {
            // Reached when the table or the data it is checked against can't be loaded; the
            // verdict then counts no entries and holds that one fault.
            return new Verdict(0, [error.Message]);
        }
    }

    public static Verdict Verify(DailyChallengeLevelConfigList table, IContent content)
    {
        var parking = new ParkingLevelFiles(content);
        var chapters = DravikChaptersConfig.Load(content).chapters;
        var pipeKey = PlumberDataMap.Load(content);
        // Faults in the fill file itself are dropped here, as FillLevelSet reports them. Only a
        // daily entry that points to a missing level counts.
        var fill = QXDataParse.ReadLevels(content, QXDataMap.Load(content), _ => { });
        List<string> faults = table.configlist.Count == Days ? [] : [$"The table has {table.configlist.Count} days."];
        var entries = 0;
        foreach (var (index, day) in table.configlist.Index())
        {
            Check($"day {index}, parking", day.parkingdailychallenges, ReadParking);
            Check($"day {index}, pipe", day.plumberdailychallenges, ReadPipe);
            Check($"day {index}, fill", day.filldailychallenges, ReadFill);
        }
        return new Verdict(entries, faults);

        // Runs read on each puzzle of one game and day. It adds to the entries and faults of the
        // enclosing method, so the verdict must be made after the last call.
        void Check<T>(string place, List<T> puzzles, Func<T, object?> read)
        {
            entries += puzzles.Count;
            if (puzzles.Count != PuzzlesPerGame)
                faults.Add($"{place}: {puzzles.Count} puzzles");
            foreach (var (position, puzzle) in puzzles.Index())
            {
                try
                {
                    // A null from a reader becomes the same exception that an unreadable level
                    // throws, so both are reported by the one catch.
                    _ = read(puzzle) ?? throw new InvalidDataException("There is no such level.");
                }
                catch (InvalidDataException error)
                {
                    faults.Add($"{place} {position + 1}: {error.Message}");
                }
            }
        }

        // Parking levels are numbered straight through the chapters. With 60 levels in earlier
        // chapters and 10 games a stage, stage 1, game 4 is 60 + 10 + 4 = 74. The ranges are
        // tested first, because a stage past the chapter's end would otherwise land on a level of
        // the next chapter.
        object? ReadParking(parkinglevelconfig at) =>
            chapters.ElementAtOrDefault(at.chapter) is { } chapter
            && Within(at.stage, chapter.stages_count) && Within(at.game, chapter.game_count_in_each_stage)
                ? parking.Read(chapters.Take(at.chapter).Sum(earlier => earlier.stages_count * earlier.game_count_in_each_stage)
                    + at.stage * chapter.game_count_in_each_stage + at.game)
                : null;

        object? ReadPipe(Plumberlevelconfig at) =>
            PlumberGamelevel.All.Contains(new(at.stage, at.game))
                ? PlumbergameConfig.Read(content, new(at.stage, at.game), pipeKey)
                : null;

        // Stage and game are tested before the sum for the same reason: a game number too high for
        // its stage would find a level of a later one.
        object? ReadFill(Filllevelconfig at) =>
            Within(at.stage, FillStages.Count) && Within(at.game, FillStages.LevelsIn(at.stage))
                ? fill.ElementAtOrDefault(FillStages.LevelsBefore(at.stage) + at.game)
                : null;
    }

    private static bool Within(int index, int count) => index >= 0 && index < count;
}
