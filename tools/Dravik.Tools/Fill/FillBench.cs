/*
 * Plays the last level of the last stage and measures each step. The order matters: drawing, hint
 * and restart come first, on an unfinished board, and the full route last, as it ends the level.
 */
using Dravik.Game.Fill;
using Dravik.Headless.Fill;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Fill;

/// <summary>The largest board, through each thing that a player does with it.</summary>
internal sealed class FillBench : IBenchmark
{
    public void Run(Meter meter)
    {
        using var game = FillGame.AtLevel(FillStages.Count - 1, 49, meter.Options);
        meter.Report("fill.read_levels", Meter.Milliseconds(() => QXMapData.GetData()), "ms");
        meter.Play("fill.appear", game, () => game.Wait(2));
        meter.Screen("fill.idle", game);
        var path = FillPlayer.Board(game).gamepaly.Route;
        // Leaves out the last cell, so the level isn't completed while drawing is measured.
        meter.Play("fill.draw", game, () => FillPlayer.Draw(game, path.SkipLast(1)));
        meter.Play("fill.hint", game, () => TapAndWatch("hintButton"));
        meter.Play("fill.restart", game, () => TapAndWatch("restartButton"));
        // Drawn outside Play, so only the drive that follows is measured.
        FillPlayer.Draw(game, path);
        meter.Play("fill.drive", game, () => game.Wait(4));

        void TapAndWatch(string button)
        {
            game.Tap(button);
            game.Wait(2);
        }
    }
}
