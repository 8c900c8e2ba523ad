using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Number;

/// <summary>The solver on every fifth packed 5 × 5 board, and the frames of the largest board.</summary>
internal sealed class NumberBenchmark : IBenchmark
{
    private const int Expert = NumPuzzleLevelConfig.Chapters - 1;

    public void Run(Meter meter)
    {
        var content = meter.Options.Content;
        var key = NumbersPuzzleDataMap.Load(content);
        var times = Enumerable.Range(0, NumPuzzleLevelConfig.StagesPerChapter)
            .SelectMany(stage => NumberFiles.ReadStage(content, key, Expert, stage).puzzles.Where((_, level) => level % 5 == 0))
            .Select(BoardText.Parse)
            .Select(board => Meter.Milliseconds(() => NumPuzzleKiller.Solve(board)))
            .ToList();
        meter.Report("number.solve_5x5.median", Meter.Percentile(times, 0.5), "ms");
        meter.Report("number.solve_5x5.worst", times.Max(), "ms");

        using var game = NumberGames.AtLevel(Expert, 2, 0, meter.Options);
        meter.Screen("number.board", game);
        meter.Play("number.sliding", game, () => game.Player!.Solve(game));
    }
}
