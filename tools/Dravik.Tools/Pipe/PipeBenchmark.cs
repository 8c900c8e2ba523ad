using Dravik.Game.Pipe;
using Dravik.Headless.Pipe;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Pipe;

/// <summary>The largest and fullest board: at rest, under taps, and with every car on the road.</summary>
internal sealed class PipeBenchmark : IBenchmark
{
    public void Run(Meter meter)
    {
        using var game = PipeGame.AtLevel(148, meter.Options);
        game.Wait(1);
        var board = PipePlayer.Board(game);
        meter.Screen("pipe.9x9", game);
        meter.Play("pipe.turns", game, () => game.Player!.Solve(game));
        meter.Play("pipe.drive", game, () => game.WaitUntil(() => board.Garages.All(garage => garage.IsLit)));
        meter.Play("pipe.next_level", game, () =>
        {
            game.Find<PlumberGameView>()!.EnterNextLevel(PlumberGamelevel.All.Last());
            game.Wait(0.25);
        });
        var traces = Enumerable.Range(0, 200).Select(_ => Meter.Milliseconds(board.puzzleKiller.makeAllRoadChangeColor));
        meter.Report("pipe.trace", Meter.Percentile(traces, 0.5), "ms");
    }
}
