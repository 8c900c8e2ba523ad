/*
 * Generates the parking levels by searching in rounds until every planned level has a puzzle.
 * After each round Fit plans all levels anew from the puzzles found, and LevelPicker turns the
 * full plan into an ordered list that is packed into files. Verify hands the content to
 * ParkingLevelCheck.
 */
using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Parking;

internal sealed class ParkingLevelSet : ILevelSet
{
    private const int MaxRounds = 200;

    public string Name => "parking";

    public void Generate(ContentFolder content, int seed, ParseResult options)
    {
        var wishes = DifficultyPlan.Wishes(DravikChaptersConfig.Load(content));
        var search = new PuzzleSearch(seed);
        var start = TimeProvider.System.GetTimestamp();
        var plan = new int[wishes.Length];
        // A 0 in the plan marks a level without a puzzle. Nothing is written before the last one
        // is gone, so giving up leaves the content as it was.
        for (var round = 0; plan.Contains(0); round++)
        {
            if (round == MaxRounds)
                throw new InvalidOperationException("This seed finds too few hard puzzles; nothing was written.");
            search.RunRound();
            plan = DifficultyPlan.Fit(wishes, search.Found);
            var seconds = TimeProvider.System.GetElapsedTime(start).TotalSeconds;
            Console.WriteLine($"{seconds,5:0} s  {plan.Count(moves => moves > 0)} of {plan.Length} levels");
        }

        var files = new ParkingLevelFiles(content);
        // A puzzle's place in the list becomes its level index and decides its file, so the order
        // of the plan must be kept.
        var levels = LevelPicker.Pick(plan, search.Found, new Random(seed)).Select((puzzle, index) => puzzle.ToModel(index));
        foreach (var (slot, chunk) in levels.Chunk(ParkingLevelFiles.s_PuzzleDataCountEachFile).Index())
            content.Write(ParkingLevelFiles.FileName(slot), files.Pack(chunk));
    }

    public Verdict Verify(IContent content) => ParkingLevelCheck.Run(content);
}
