using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Parking;

/// <summary>The hardest stage's last level on screen, and then the fetch and the first hint of every level.</summary>
internal sealed class ParkingBench : IBenchmark
{
    public void Run(Meter meter)
    {
        using var game = ParkingGame.AtLevel(9, 10, 239, meter.Options);
        game.Wait(1.5);
        meter.Screen("parking.idle", game);
        meter.Play("parking.hint", game, () => ParkingGame.Hint(game));
        // What a frame allocates while a car is under the finger, and not while the cars settle after a drag.
        meter.Play("parking.drag", game, () => new ParkingPlayer().Solve(game), counted: () => PointerInput.TouchCount > 0);
        meter.Play("parking.drive_out", game, () => game.Wait(1));
        EveryLevel(meter);
    }

    private static void EveryLevel(Meter meter)
    {
        // A player's loading view leaves seconds for this.
        DravikPuzzleDataLoader.Instance.ReadAhead().Wait();
        var shape = DravikGameSelectionDataManager.Instance;
        List<double> fetches = [], hints = [];
        var levels =
            from chapter in Enumerable.Range(0, shape.ChapterCount())
            from stage in Enumerable.Range(0, shape.ChapterStageCount(chapter))
            from game in Enumerable.Range(0, shape.StageGameCount(chapter, stage))
            select (chapter, stage, game);
        foreach (var (chapter, stage, game) in levels)
        {
            // Nobody fetches thousands of levels in a row, so the heap is tidied between the measurements, not during one.
            if (game % 20 == 0)
                GC.Collect(1);
            var board = "";
            fetches.Add(Meter.Milliseconds(() => board = DravikPuzzleDataLoader.Instance.GetBoard(chapter, stage, game)));
            hints.Add(Meter.Milliseconds(() => DravikHintFixer.ResolveCurrentPuzzle(board, 5)));
        }
        var firstOfEachFile = fetches.Chunk(ParkingLevelFiles.s_PuzzleDataCountEachFile).Select(file => file[0]);
        meter.Report("parking.fetch.first_of_a_file", firstOfEachFile.Max(), "ms");
        foreach (var (name, times) in new[] { ("parking.fetch", fetches), ("parking.solve", hints) })
        {
            meter.Report(name + ".median", Meter.Percentile(times, 0.5), "ms");
            meter.Report(name + ".p99", Meter.Percentile(times, 0.99), "ms");
            meter.Report(name + ".worst", times.Max(), "ms");
        }
    }
}
