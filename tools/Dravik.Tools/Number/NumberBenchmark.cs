using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Number;

/// <summary>The solver on every fifth packed 5 × 5 board, the frames of the largest board, and a glide that waits.</summary>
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

        using (var game = NumberGames.AtLevel(Expert, 2, 0, meter.Options))
        {
            meter.Screen("number.board", game);
            meter.Play("number.sliding", game, () => game.Player!.Solve(game));
        }
        WaitingGlide(meter);
    }

    /// <summary>Tile 3 is let go towards the cell that tile 1 leaves, and tile 1 is caught and held there.</summary>
    private static void WaitingGlide(Meter meter)
    {
        var board = NumberGames.WithBoards(meter.Options, ["1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0"]);
        using var game = NumberGames.AtLevel(0, 0, 0, board);
        var (held, waiting) = (NumPuzzleGameManager.Instance.NumBlockDic[1], NumPuzzleGameManager.Instance.NumBlockDic[3]);
        // Past the board's entrance.
        game.Wait(1.5);
        NumberPlayer.Slide(game, 0, 1, 0.3f);
        NumberPlayer.Slide(game, 4, 0);
        game.Press(held.Node.WorldPosition);
        var before = waiting.Node.LocalPosition;
        // A glide waits for as long as the finger holds what is in its way.
        meter.Allocation("number.waiting_glide", game, () => game.Step(15));
        if (waiting.Node.LocalPosition != before || !waiting.IsTweening())
            throw new InvalidOperationException("Tile 3 did not wait for tile 1.");
    }
}
